/*
 * Builds the view of one lightning strike, which plays by itself as soon as it is enabled. Strike
 * first writes a single clip, then the model whose nodes "Warning", "Fill", "Bolt" and "Blast" the
 * clip addresses by name, and last the components that the clip needs. The public durations also
 * set the delay and lifetime of the strike in StormContent, so picture and damage share one
 * timing. The two spark textures are painted in code, once, and shared by all strikes.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The look of a lightning strike: a circle that fills as a warning, and then the bolt.</summary>
public static class StormViews
{
    public const float WarningSeconds = 1.5f;
    public const float StrikeSeconds = 2.4f;

    private const float BoltSeconds = 0.45f;
    private const float EmberAfter = 0.2f;
    private const int Sides = 32;

    private static readonly Paint Charge = Palette.Hex(0x9B7BFF).Glowing();
    private static readonly Paint Spark = Palette.Hex(0xF3F6FF).Glowing();

    public static SceneObject Strike(float radius)
    {
        // Clip times are fractions of the whole: the hit falls at 1.5 / 2.4 = 0.625, the bolt goes
        // at 0.8125, or 1.95 seconds, and the embers come at about 0.71, or 1.7 seconds. The
        // warning and the bolt together have to stay shorter than StrikeSeconds.
        const float hit = WarningSeconds / StrikeSeconds;
        var strike = Clip("Strike", StrikeSeconds)
            .Show("Warning", to: hit)
            .Scale("Fill", (0, 0.05f), (hit, 1, 1, 1, Ease.Linear))
            .Show("Bolt", hit, hit + BoltSeconds / StrikeSeconds)
            .Show("Blast", hit)
            .Event(0, nameof(TextureChanger.Change), 0)
            .Event(hit + EmberAfter / StrikeSeconds, nameof(TextureChanger.Change), 1);
        var blast =
            Effects.Flash(Spark.Color, 2 * radius)
            + Effects.Ring(Charge.Color, radius)
            + Effects.Sparks(Spark.Color, 20);
        // The fill starts at a twentieth of its size and grows evenly until it meets the outer
        // ring at the moment of the hit, so its size shows the time left. As a child of "Warning"
        // it disappears along with it.
        var view = new Model(
            "Lightning",
            Node("Warning", Torus(radius, 0.12f, Charge, Sides), Node("Fill", Torus(radius, 0.14f, Spark, Sides)))
                .Up(0.15f),
            Node("Bolt", Bolt()).Hidden(),
            blast.Up(0.3f).AsPart("Blast").Hidden()
        )
        {
            CastsShadows = false,
        }.Create();
        // The sparks of the blast burn down to embers.
        var sparks = view.FindDescendant("Blast")!.GetAllInChildren<ParticleEmitter>(includeInactive: true)[^1];
        // The clip's events pass 0 and 1, the places of the pictures in this list, so their order
        // matters.
        view.Add(new TextureChanger { materials = [new(sparks, [SparkPicture, EmberPicture])] });

        // Each strike comes down at its own angle.
        view.FindDescendant("Bolt")!
            .Add(
                new RandomRotation
                {
                    minX = -8,
                    maxX = 8,
                    minY = 0,
                    maxY = 360,
                }
            );
        return view.Having(
            new ClipPlayer
            {
                Clips = [strike],
                DefaultClip = strike,
                PlayOnEnable = true,
            }
        );
    }

    /// <summary>A four-pointed star.</summary>
    private static Texture SparkPicture { get; } =
        Texture.Paint(
            32,
            32,
            (u, v) =>
            {
                // Folds the picture into one quarter, with 0 at the centre and 1 at the edge.
                // Being off both axes costs far more than being far out: on an axis the edge still
                // has an opacity of 0.2, while (0.2, 0.2) is already clear, which leaves four thin
                // points.
                var (x, y) = (MathF.Abs(u * 2 - 1), MathF.Abs(v * 2 - 1));
                var ray = 1 - MathF.Min(x, y) * 6 - MathF.Max(x, y) * 0.9f;
                return Color.White.WithAlpha(Maths.Clamp01(ray * 2));
            }
        );

    /// <summary>A soft round glow, hot in the middle.</summary>
    private static Texture EmberPicture { get; } =
        Texture.Paint(
            32,
            32,
            (u, v) =>
            {
                // Runs from 0 at the centre to 1 at the middle of an edge. The corners reach about
                // 1.4, where the clamp keeps the opacity at 0.
                var distance = Vector2.Distance(new(u, v), new(0.5f, 0.5f)) * 2;
                return Color.Lerp(Color.White, Color.Hex(0xFF9A3D), distance).WithAlpha(Maths.Clamp01(1 - distance));
            }
        );

    /// <summary>
    /// The main tube rises from the ground to a height of 16. The thinner one is a branch, and its
    /// last point lies beside the main bolt's bend at (0.9, 7.5, 0), so the two look joined; move
    /// them together.
    /// </summary>
    private static Part Bolt() =>
        Tube(
            Spark,
            0.12f,
            0.45f,
            (0, 0, 0),
            (0.7f, 2.5f, 0),
            (-0.6f, 4, 0.3f),
            (0.9f, 7.5f, 0),
            (-0.5f, 9.5f, 0),
            (1, 16, 0.5f)
        ) + Tube(Charge, 0.04f, 0.18f, (-2.4f, 3.2f, 0), (-1.2f, 5, 0), (-1.5f, 5.8f, 0), (0.8f, 7.4f, 0));
}
