namespace Components;

/// <summary>How tall an entity is drawn.</summary>
public sealed class HeightComponent : BaseComponent, IClientSide
{
    public float Height;

    public override void Clone(IComponent from) => Height = ((HeightComponent)from).Height;
}
