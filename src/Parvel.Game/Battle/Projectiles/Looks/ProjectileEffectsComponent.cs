namespace Components;

/// <summary>Asks the receiving projectile to play one of its effects, at an offset from where it is.</summary>
public readonly record struct VisualEffectCommand(Vector3 TranslateSpawnPosition, int EffectIdentifier) : ICommand;

/// <summary>The effects of a projectile's start and of its possible ends, by <see cref="VisualEffectIdentifier"/>.</summary>
public sealed class ProjectileEffectsComponent : BaseComponent, IPreloadViewsProvider
{
    public Dictionary<int, AssetReference> Effects = [];

    public IEnumerable<AssetReference> Views => Effects.Values;

    public bool TryGetEffect(int identifier, out AssetReference effect) =>
        Effects.TryGetValue(identifier, out effect) && !effect.IsEmpty;
}
