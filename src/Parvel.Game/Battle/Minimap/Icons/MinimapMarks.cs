namespace Components;

/// <summary>Keeps the entity off the minimap.</summary>
public sealed class DontShowOnMinimapTagComponent : PoolableComponent, IClientSide;

/// <summary>Pins an icon that does not move to a named point of its group.</summary>
public sealed class MinimapDefinedPointIdentifierComponent : BaseComponent, IClientSide
{
    public MinimapIdentifier? PointIdentifier;

    public override void Clone(IComponent from) =>
        PointIdentifier = ((MinimapDefinedPointIdentifierComponent)from).PointIdentifier;
}
