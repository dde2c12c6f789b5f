namespace Components;

/// <summary>What an ability or an item does, in words whose figures come from its counters.</summary>
public sealed class DescriptionComponent : BaseComponent, IClientSide
{
    public FormattedString Description;

    public override void Clone(IComponent from) => Description = ((DescriptionComponent)from).Description;
}
