namespace Components;

/// <summary>The effect of an entity's death.</summary>
public sealed class DeathFXComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference vfx;

    public IEnumerable<AssetReference> Views => [vfx];

    /// <summary>A new copy that belongs to no pool.</summary>
    public async Task<ParticleSystemManager> GetVFX() =>
        (await Assets.Load<SceneObject>(vfx)).Instantiate().Require<ParticleSystemManager>();

    public override void Clone(IComponent from) => vfx = ((DeathFXComponent)from).vfx;
}

/// <summary>How a death effect is presented to the player who may choose it.</summary>
public sealed record EffectDescriptionData(VisualEffectIdentifier identifier, DescriptionData descriptionData);

/// <summary>The death effects on offer.</summary>
public sealed class DeathEffectDescriptionComponent : BaseComponent
{
    public EffectDescriptionData[] DeathEffectsDescription = [];

    public override void Clone(IComponent from) =>
        DeathEffectsDescription = ((DeathEffectDescriptionComponent)from).DeathEffectsDescription;
}
