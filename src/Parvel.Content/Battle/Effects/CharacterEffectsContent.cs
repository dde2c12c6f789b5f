using static Parvel.Content.Effects;
using static QOVAFramework.Engine.VisualEffectIdentifierMap;

namespace Parvel.Content;

/// <summary>The effects that play once on a character: death, return, a cure, a change of tier.</summary>
public sealed class CharacterEffectsContent : ContentModule
{
    private static readonly Color Gold = Palette.Gold.Color;
    private static readonly Color Cure = Color.Hex(0x6CF08A);
    private static readonly Color Ash = Color.Hex(0x8A8794);

    protected override void Define()
    {
        Add(DeadCharacter, Demise);
        Add(DeadTurret, Puff(Ash) + Chips(Palette.Iron.Color).Up(0.6f) + Sparks().Up(0.6f));
        Add(ResurrectionExplosion, Ring(Gold, 2.5f) + Flash(Gold, 2.6f).Up(1) + Sparkles(Gold, 20).Up(1));
        Add(HealChest, Ring(Cure) + Sparkles(Cure, 16, EffectShape.Plus).Up(1));
        Add(SwitchClass, Puff() + Ring(Gold, 2) + Sparkles(Gold, 18).Up(1.2f));
        Add(TierLevelDownIdentifier, Puff(Ash) + Ring(Ash));

        Container("GameLogic")
            .System<CharacterFxGlobalSystem>()
            .System<StatusVFXGlobalSystem>()
            .System<HealthFlashingIndicationGlobalSystem>();
    }

    /// <summary>A burst in the side's colour, from which a little ghost floats up.</summary>
    private static SceneObject Demise()
    {
        const float seconds = 1.4f;
        var view = (Puff(count: 12).Up(0.5f) + Flash(Color.White, 2).Up(1)).Create();
        var sided = (Ring(Color.White, 2.2f) + Chips(Color.White, 12).Up(1)).Place(view);
        foreach (var emitter in sided.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.SceneObject.Add(
                new ColorParticleSystem
                {
                    Friendly = Gradient.Between(Palette.Ally, Palette.Ally.WithAlpha(0.3f)),
                    Hostile = Gradient.Between(Palette.Enemy, Palette.Enemy.WithAlpha(0.3f)),
                }
            );

        StatusModels.Ghost.Place(view, Vector3.Zero).PlayingOnEnable(StatusModels.Ascent(seconds));
        return view.Having(new ParticleSystemManager { particles = [] })
            .Having(new ReleasePoolableAfterTime { secondsToRelease = seconds });
    }

    private void Add(VisualEffectIdentifier occasion, Effect effect) => Add(occasion, () => CombatLooks.Once(effect));

    private void Add(VisualEffectIdentifier occasion, Func<SceneObject> build)
    {
        var entry = new VFXData(occasion, VFXPlaceIdentifierMap.DefaultPlace, View($"Effect_{occasion.Name}", build));
        Container("GameLogic").Edit<VFXGlobalHolderComponentBluePrint>(all => all.VFXData = [.. all.VFXData, entry]);
    }
}
