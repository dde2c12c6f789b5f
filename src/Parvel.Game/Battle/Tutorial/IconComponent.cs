/*
 * Holds the reference to an icon and loads its sprite on request; cloning copies the reference.
 */
namespace Components;

/// <summary>An entity's icon.</summary>
public class IconComponent : BaseComponent, IClientSide
{
    public AssetReference iconRef;

    public Task<Sprite?> GetSprite() => Assets.LoadOrDefault<Sprite>(iconRef);

    public override void Clone(IComponent from) => iconRef = ((IconComponent)from).iconRef;
}
