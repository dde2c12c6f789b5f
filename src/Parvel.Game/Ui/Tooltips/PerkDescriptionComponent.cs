namespace Components;

/// <summary>What an entity is good for, in a sentence.</summary>
public sealed class PerkDescriptionComponent : BaseComponent, IClientSide
{
    public FormattedString Description;
}
