using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>What the machines' abilities look like: the mecha's hook on its rope, and its rockets in flight.</summary>
public static class MachineLooks
{
    private static readonly Paint Flame = Hex(0xFF9B3D).Glowing();

    private static readonly Model Claw = new(
        "HookClaw",
        Ball(0.16f, Iron),
        Rod((0, 0, 0), (0, 0, 0.45f), 0.06f, Steel),
        Rod((0, 0, 0.45f), (0.22f, 0, 0.25f), 0.05f, Steel).MirrorX(),
        Torus(0.12f, 0.04f, Gold).Turn(90, 0, 0).At(0, 0, -0.12f)
    );

    private static readonly Model RocketBody = new(
        "Rocket",
        Cylinder(0.12f, 0.7f, Steel).Turn(90, 0, 0),
        Cone(0.12f, 0.25f, Team).Turn(90, 0, 0).At(0, 0, 0.7f),
        Box(0.34f, 0.04f, 0.18f, Iron).At(0, 0, 0.05f),
        Box(0.04f, 0.34f, 0.18f, Iron).At(0, 0, 0.05f),
        Ball(0.1f, Flame).At(0, 0, -0.05f)
    );

    /// <summary>The hook that flies; its rope runs back to the mecha's arm.</summary>
    public static SceneObject Hook()
    {
        var hook = CombatLooks.Missile(Claw.Part, trailWidth: 0.1f);
        var rope = new SceneObject("hook");
        hook.AddChild(rope);
        var line = rope.Add(
            new LineRenderer
            {
                Width = 0.07f,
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

    /// <summary>A rocket on its way, trailing fire.</summary>
    public static SceneObject Rocket()
    {
        var rocket = RocketBody.Create();
        Effects.Flames(0.12f).Place(rocket).SceneObject.LocalPosition = new Vector3(0, 0, -0.2f);
        return rocket;
    }
}
