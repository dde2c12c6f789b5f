namespace QOVAFramework.Engine;

/// <summary>An authored effect and the occasion on which it plays.</summary>
public sealed record EffectByIdentifier(VisualEffectIdentifier Identifier, AssetReference Effect);

public partial class ProjectileEffectsComponentBluePrint
{
    public List<EffectByIdentifier> Effects = [];

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var (identifier, effect) in Effects)
            component.Effects[identifier.Id] = effect;
    }
}
