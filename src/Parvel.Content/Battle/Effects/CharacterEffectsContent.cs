/*
 * Registers one view per occasion in the global effect list on GameLogic, from which the systems
 * there work. Plain bursts go through the Add that takes an Effect, while Demise and Promotion
 * build their own scene objects because they also move a model. These two are released after a
 * fixed time, so what they animate is timed to be over by then.
 */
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
        // Demise is passed as a method, so it runs when the view is built and not here.
        Add(DeadCharacter, Demise);
        Add(DeadTurret, Puff(Ash) + Chips(Palette.Iron.Color).Up(0.6f) + Sparks().Up(0.6f));
        Add(ResurrectionExplosion, Ring(Gold, 2.5f) + Flash(Gold, 2.6f).Up(1) + Sparkles(Gold, 20).Up(1));
        Add(HealChest, Ring(Cure) + Sparkles(Cure, 16, EffectShape.Plus).Up(1));
        Add(SwitchClass, Promotion);
        Add(TierLevelDownIdentifier, Puff(Ash) + Ring(Ash));

        Container("GameLogic")
            .System<CharacterFxGlobalSystem>()
            .System<StatusVFXGlobalSystem>()
            .System<HealthFlashingIndicationGlobalSystem>();
    }

    /// <summary>A burst in the side's colour, from which a little ghost floats up.</summary>
    private static SceneObject Demise()
    {
        // Sets the release and, through Rising, the ghost's whole course, so one change keeps both
        // in step.
        const float seconds = 1.4f;
        var view = (Puff(count: 12).Up(0.5f) + Flash(Color.White, 2).Up(1)).Create();
        // Kept apart from the first burst, because only these emitters get the side's colours.
        // They are white so that the gradient alone decides the tint.
        var sided = (Ring(Color.White, 2.2f) + Chips(Color.White, 12).Up(1)).Place(view);
        foreach (var emitter in sided.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.SceneObject.Add(
                new ColorParticleSystem
                {
                    Friendly = Gradient.Between(Palette.Ally, Palette.Ally.WithAlpha(0.3f)),
                    Hostile = Gradient.Between(Palette.Enemy, Palette.Enemy.WithAlpha(0.3f)),
                }
            );

        var ghost = StatusModels.Ghost.Place(view, Vector3.Zero);
        // The object with the renderer is what rises, while its parent stays on the ground and
        // carries the streak. Moving the parent instead would take the line along with the body.
        var body = ghost.GetInChildren<Renderer>()!.SceneObject;
        Rising(body, seconds);
        Wisp(ghost, body);
        return view.Having(new ParticleSystemManager { particles = [] })
            .Having(new ReleasePoolableAfterTime { secondsToRelease = seconds });
    }

    /// <summary>A column of gold light shoots up round the hero and sinks back, and sparks burst as it peaks.</summary>
    private static SceneObject Promotion()
    {
        // The column's scale, its fade and the release all end at this time.
        const float seconds = 1.1f;
        var view = CombatLooks.Once(Puff() + Ring(Gold, 2));
        // The cylinder stands on the ground, so scaling its height makes it shoot up from the feet
        // and not grow both ways from the middle.
        var column = new Model("Column", Shapes.Node("Light", Shapes.Cylinder(1.1f, 3.2f, new Paint(Gold).Glowing())))
        {
            CastsShadows = false,
        }.Place(view);
        // On demand, so that it does not start with the puff and the ring. The animation below is
        // what sets it off.
        var burst = Sparkles(Gold, 18).OnDemand().Up(1.2f).Place(view);
        view.Add(
            new ObjectAnimation
            {
                propertyTransforms =
                [
                    new(column, seconds)
                    {
                        // Width goes from 0.6 to full and down to 0.2, so the radius of 1.1 runs
                        // 0.66, 1.1, 0.22. Height peaks at 0.3 seconds with 3.2 and sinks to
                        // nothing at the end.
                        axisScaleX = Curve.Smooth((0, 0.6f), (0.25f, 1), (1, 0.2f)),
                        axisScaleY = Curve.Smooth((0, 0), (0.3f, 1), (0.8f, 0.9f), (seconds, 0)),
                        axisScaleZ = Curve.Smooth((0, 0.6f), (0.25f, 1), (1, 0.2f)),
                    },
                ],
                propertyShaders =
                [
                    new(
                        column.GetInChildren<Renderer>()!,
                        MaterialProperty.Alpha,
                        Curve.Linear((0, 0.7f), (0.5f, 0.5f), (seconds, 0)),
                        seconds
                    ),
                ],
                propertyEffects = [new(burst)],
            }
        );
        return view.Having(new ReleasePoolableAfterTime { secondsToRelease = seconds });
    }

    /// <summary>The ghost wells up, floats off and drains away before the effect ends.</summary>
    private static void Rising(SceneObject body, float seconds)
    {
        // Keys are fractions of the clip. The draining starts at 0.7 and lasts 0.3 of the length,
        // so with 1.4 seconds it runs from 0.98 for 0.42 and ends just as the effect is released.
        // Move either number and the other must follow, or the ghost is cut off or gone early.
        var ascent = Clips
            .Clip("Ascent", seconds)
            .Move("", (0, 0, 0.6f, 0), (1, 0, 3, 0))
            .Scale("", (0, 0.2f), (0.2f, 1), (1, 1))
            .Event(0.7f, nameof(AnimFlowMaterialMonoComponent.PlayDestroy), 0.3f * seconds);
        // Welling up takes the first quarter, 0.35 of 1.4 seconds, and so is over well before the
        // draining begins.
        body.Having(new AnimFlowMaterialMonoComponent { Duration = 0.25f * seconds }).PlayingOnEnable(ascent);
    }

    /// <summary>A fading streak under the rising ghost.</summary>
    private static void Wisp(SceneObject ghost, SceneObject body) =>
        ghost.Add(
            new TrailRendererLocal
            {
                objToFollow = body,
                myLine = ghost.Add(
                    new LineRenderer
                    {
                        Width = 0.22f,
                        WidthCurve = Curve.Linear(0, 0.2f, 1, 1),
                        StartColor = Color.White.WithAlpha(0),
                        EndColor = Color.White.WithAlpha(0.55f),
                        CastShadows = false,
                    }
                ),
                maxPositions = 14,
                distIncrement = 0.12f,
            }
        );

    private void Add(VisualEffectIdentifier occasion, Effect effect) => Add(occasion, () => CombatLooks.Once(effect));

    /// <summary>
    /// The view's name comes from the occasion, so an occasion should be added once.
    /// </summary>
    private void Add(VisualEffectIdentifier occasion, Func<SceneObject> build)
    {
        var view = Preloaded(View($"Effect_{occasion.Name}", build));
        var entry = new VFXData(occasion, VFXPlaceIdentifierMap.DefaultPlace, view);
        // Copies the entries so far and puts the new one at the end. Assigning the entry alone
        // would drop those that were added before it.
        Container("GameLogic").Edit<VFXGlobalHolderComponentBluePrint>(all => all.VFXData = [.. all.VFXData, entry]);
    }
}
