/*
 * Pairs a building type with the icon of its card; the icon is loaded when GetSprite is called.
 */
namespace Components;

/// <summary>The kind of building, as its card shows it.</summary>
public sealed class BuildingTypeComponent : BaseComponent, IClientSide
{
    public BuildingTypeIdentifier? identifier;
    public AssetReference sprite;

    /// <summary>
    /// 0 when no type is set.
    /// </summary>
    public int Id => identifier?.Id ?? 0;

    public Task<Sprite?> GetSprite() => Assets.LoadOrDefault<Sprite>(sprite);

    public override void Clone(IComponent from)
    {
        var source = (BuildingTypeComponent)from;
        (identifier, sprite) = (source.identifier, source.sprite);
    }
}
