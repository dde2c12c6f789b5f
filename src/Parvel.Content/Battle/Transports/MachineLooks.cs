using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>What the machines' abilities look like: the mecha's hook on its rope, and its rockets in flight.</summary>
public static class MachineLooks
{
    private static readonly Model Claw = new(
        "HookClaw",
        Ball(0.26f, Iron),
        Rod((0, 0, 0), (0, 0, 0.7f), 0.1f, Steel),
        Rod((0, 0, 0.7f), (0.36f, 0, 0.38f), 0.08f, Steel).MirrorX(),
        Torus(0.18f, 0.06f, Gold).Turn(90, 0, 0).At(0, 0, -0.2f)
    );

    private static readonly Model RocketBody = new("Rocket", CombatLooks.Rocket(1.4f));

    /// <summary>The hook that flies; its rope runs back to the mecha's arm.</summary>
    public static SceneObject Hook()
    {
        var hook = CombatLooks.Missile(Claw.Part, trailWidth: 0.2f);
        var rope = new SceneObject("hook");
        hook.AddChild(rope);
        var line = rope.Add(
            new LineRenderer
            {
                Width = 0.16f,
                StartColor = Color.Hex(0x6B4A2E),
                EndColor = Color.Hex(0x8A6A48),
            }
        );
        hook.Add(
            new Components.Hook
            {
                setting = new(
                    quality: 16,
                    damper: 8,
                    strength: 300,
                    velocity: 12,
                    waveCount: 3,
                    waveHeight: 0.35f,
                    affectCurve: Curve.Smooth((0, 0), (0.5f, 1), (1, 0))
                ),
                finishPoint = hook,
                _lineRender = line,
            }
        );
        return hook;
    }

    /// <summary>A rocket on its way, nose along its arc, trailing fire and smoke.</summary>
    public static SceneObject Rocket()
    {
        var rocket = RocketBody.Create();
        rocket.Add<Components.FacesItsWay>();
        CombatLooks.Exhaust(0.6f).At(0, 0, -0.7f).Place(rocket);
        return rocket;
    }
}
