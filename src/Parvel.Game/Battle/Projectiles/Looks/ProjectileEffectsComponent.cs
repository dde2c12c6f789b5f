namespace Components;

/// <summary>The effects of a projectile's start and of its possible ends, by <see cref="VisualEffectIdentifier"/>.</summary>
public sealed class ProjectileEffectsComponent : BaseComponent, IPreloadViewsProvider
{
    public Dictionary<int, AssetReference> Effects = [];

    public IEnumerable<AssetReference> Views => Effects.Values;

    public bool TryGetEffect(int identifier, out AssetReference effect) =>
        Effects.TryGetValue(identifier, out effect) && !effect.IsEmpty;
}
