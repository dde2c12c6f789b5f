using static Parvel.Content.Clips;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Builds the views of projectiles, zones and their one-off effects.</summary>
public static class CombatLooks
{
    /// <summary>A small flash, for the start of a shot and for a miss.</summary>
    public const string Spark = "Effect_Spark";

    /// <summary>A blow landing.</summary>
    public const string Impact = "Effect_Impact";

    private const float SwingSeconds = 0.22f;
    private const int CrescentPoints = 10;

    /// <summary>An effect that returns to its pool when it has played.</summary>
    public static SceneObject Once(Effect effect) =>
        effect.Create().Having(new ReleasePoolableAfterTime { secondsToRelease = effect.Length });

    /// <summary>A flat, pointed arc in front of the origin.</summary>
    public static Part Crescent(float radius, float degrees, Paint paint)
    {
        var shares = Enumerable.Range(0, CrescentPoints + 1).Select(i => (float)i / CrescentPoints).ToArray();
        var outer = shares.Select(share => At(share, radius));
        var inner = shares[1..^1]
            .Reverse()
            .Select(share => At(share, radius * (1 - 0.3f * MathF.Sin(share * MathF.PI))));
        return Slab(paint, 0.05f, [.. outer, .. inner]).Turn(90, 0, 0);

        (float, float) At(float share, float distance)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * (share - 0.5f)));
            return (sin * distance, cos * distance);
        }
    }

    /// <summary>The streak of a melee blow, sweeping across its arc.</summary>
    public static SceneObject Swing(float radius, float degrees, Color color)
    {
        var sweep = Clip("Sweep", SwingSeconds)
            .Turn("Blade", (0, 0, -degrees / 3, 0), (1, 0, degrees / 4, 0, Ease.OutQuad))
            .Scale("Blade", (0, 0.7f), (0.4f, 1), (1, 1.05f));
        var blade = Crescent(radius, degrees * 0.8f, new Paint(color).Glowing().Faded(0.85f));
        return Animated(new Model("Swing", Node("Blade", blade).Up(0.9f)), sweep)
            .Having(new ReleasePoolableAfterTime { secondsToRelease = SwingSeconds });
    }

    /// <summary>
    /// A rocket of some length, nose ahead along +Z about its middle: a dark body with a gold band, a red nose, four red
    /// fins and a glowing nozzle, so that it reads as a rocket from far above and over any ground.
    /// </summary>
    public static Part Rocket(float length)
    {
        var (radius, red, body) = (length * 0.15f, Palette.Hex(0xE2452B), Palette.Hex(0x4B5566));
        return Cylinder(radius, length * 0.6f, body).Turn(90, 0, 0).At(0, 0, -length * 0.3f)
            + Cylinder(radius * 1.08f, length * 0.07f, Palette.Gold).Turn(90, 0, 0).At(0, 0, length * 0.12f)
            + Cone(radius, length * 0.32f, red).Turn(90, 0, 0).At(0, 0, length * 0.3f)
            + Box(radius * 4, length * 0.035f, length * 0.22f, red).At(0, 0, -length * 0.2f)
            + Box(length * 0.035f, radius * 4, length * 0.22f, red).At(0, 0, -length * 0.2f)
            + Ball(radius * 0.9f, Palette.Lamplight).At(0, 0, -length * 0.32f);
    }

    /// <summary>The fire and smoke that a rocket leaves behind it in flight.</summary>
    public static Effect Exhaust(float size) =>
        Effects.Wake(Palette.Fire.Color, size) + Effects.Wake(Color.Hex(0xB9B4BF), size * 1.5f);

    /// <summary>Something that flies, with a trail in its side's colour and the trigger that predicts its impact.</summary>
    public static SceneObject Missile(
        Part body,
        float trailWidth = 0.22f,
        AnimationClip? motion = null,
        Effect? wake = null
    )
    {
        var missile = new SceneObject("Missile");
        missile.AddChild(Animated(new Model("Missile", Node("Body", body)), motion));
        wake?.Place(missile);

        var trail = missile.Add(new TrailRenderer { Width = trailWidth, Duration = 0.16f });
        missile.Add(new TrailTagMonoComponent { trail = trail });
        // The trail's head fades in as the missile leaves, so that it does not start as a hard-edged stub.
        missile.Add(new TrailGradient { trailRenderer = trail, isFade = true });
        missile.Add(
            new ColorTrail
            {
                Trail = trail,
                Friendly = FadingOut(Palette.Ally),
                Hostile = FadingOut(Palette.Enemy),
            }
        );
        missile.Add(new SphereCollider { IsTrigger = true });
        missile.Add<CollisionProvider>();
        missile.Add<ParticleSystemManager>();
        return missile;
    }

    /// <summary>A circle on the ground in its side's colour, with what happens inside it.</summary>
    public static SceneObject Area(float radius, Effect? effect = null, Part? body = null, AnimationClip? motion = null)
    {
        var area = new SceneObject("Area");
        var circle = area.Add(
            new Decal
            {
                Radius = radius,
                Fill = 0.22f,
                Outline = 0.12f,
            }
        );
        area.Add(
            new ColorRenderer
            {
                colorRenderer = circle,
                friendly = Palette.Ally,
                hostile = Palette.Enemy,
            }
        );
        area.Add<ParticleSystemManager>();
        effect?.Place(area);
        if (body is null)
            return area;

        var model = area.AddChild(Animated(new Model("Area", Node("Body", body)), motion));
        model.Add(
            new MeshSystem
            {
                mesh = model.Require<Renderer>(),
                friendly = Palette.Ally,
                hostile = Palette.Enemy,
            }
        );
        return area;
    }

    /// <summary>A hero's creation that stands in the world: it can be hit, wears its side's colour and bursts when it ends.</summary>
    /// <param name="lingers">Seconds for which it stays in the world after it ended, for its last motion.</param>
    public static SceneObject Standing(Model model, float radius, AssetReference? end = null, float lingers = 0.05f)
    {
        var view = new SceneObject(model.Name) { Layer = Layers.Actor };
        view.AddChild(model.Create().Having(new MatchColorToFaction()));
        view.Add(new SphereCollider { Radius = radius, Center = Vector3.Up * 0.6f });
        view.Add<CollisionProvider>();
        if (end is { } remains)
            view.Add(new AfterLifeCreateColoredFactionParticleMonoComponent { _particles = remains });
        view.Add(new DeleteAfterDelayMonoComponent { DelayTime = lingers });
        return view;
    }

    /// <summary>Turns a view's "Body" about the vertical, some times a second.</summary>
    public static AnimationClip Spinning(float turnsPerSecond) =>
        Loop("Spin", 1 / turnsPerSecond).Spin("Body", (0, 360, 0));

    /// <summary>Grows a view's "Body" out of the ground.</summary>
    public static AnimationClip Rising(float seconds) =>
        Clip("Rise", seconds).Scale("Body", (0, 0.1f), (1, 1, Ease.OutBack));

    /// <summary>Drops a view's "Body" in from where it was thrown.</summary>
    public static AnimationClip Lobbed(float seconds) =>
        Clip("Fall", seconds)
            .Move(
                "Body",
                (0, 0, 2.2f, -3.5f),
                (0.4f, 0, 2.8f, -2, Ease.Linear),
                (0.7f, 0, 1.9f, -1, Ease.Linear),
                (1, 0, 0, 0, Ease.Linear)
            );

    private static Gradient FadingOut(Color color) => Gradient.Between(color.Lighten(0.35f), color.WithAlpha(0));

    private static SceneObject Animated(Model model, AnimationClip? motion)
    {
        var view = model.Create();
        view.Require<Renderer>().CastShadows = false;
        if (motion is not null)
            view.Add(
                new ClipPlayer
                {
                    Clips = [motion],
                    DefaultClip = motion,
                    PlayOnEnable = true,
                }
            );

        return view;
    }
}
