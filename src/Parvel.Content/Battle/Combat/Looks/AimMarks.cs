namespace Parvel.Content;

/// <summary>The marks on the ground that show the player's aim and targets.</summary>
public static class AimMarks
{
    /// <summary>A ring round the hero, as wide as the ability reaches.</summary>
    public const string Ring = "Indicator_Ring";
    public const string AutoTarget = "Marker_AutoTarget";
    public const string TargetLock = "Marker_TargetLock";

    /// <summary>The radius of the ring under a target as wide as a hero, which leaves him room all round.</summary>
    private const float MarkerRadius = 0.9f;

    private static readonly Color Valid = Color.Hex(0xE8F6FF).WithAlpha(0.9f);
    private static readonly Color Invalid = Palette.Enemy.WithAlpha(0.9f);

    /// <summary>The path of something that flies or dashes.</summary>
    public static SceneObject Lane(float length, float width) =>
        Indicator(
            new Decal
            {
                Shape = DecalShape.Lane,
                Radius = length,
                Width = width,
            },
            isFixed: true,
            fitsRange: false
        );

    /// <summary>A sweep in front of the hero, or with 360 a ring round it, as far as the ability reaches.</summary>
    public static SceneObject Arc(float degrees) =>
        Indicator(new Decal { Angle = degrees }, isFixed: true, fitsRange: true);

    /// <summary>The place at which something lands, and the arc of its throw.</summary>
    public static SceneObject Landing(float radius)
    {
        var mark = Indicator(new Decal { Radius = radius }, isFixed: false, fitsRange: false);
        var line = mark.Add(new LineRenderer { Width = 0.09f });
        var indicator = mark.Require<AbilityIndicatorMonoComponent>();
        indicator.curve = mark.Add(
            new CurveLine
            {
                lineRenderer = line,
                offset = Vector3.Up * 3.5f,
                countSegments = 16,
            }
        );
        indicator.toColorLines.Add(new(line, Valid, Invalid));
        return mark;
    }

    /// <summary>A strip that lies across the aim, at the aimed point.</summary>
    public static SceneObject Across(float width, float depth)
    {
        var mark = Indicator(
            new Decal
            {
                Shape = DecalShape.Lane,
                Radius = width,
                Width = depth,
            },
            isFixed: false,
            fitsRange: false
        );
        mark.GetChild(0).SetLocalPose(Vector3.Left * width / 2, Quaternion.Euler(0, 90, 0));
        return mark;
    }

    /// <summary>
    /// The width that a building's footprint takes for the ring under it as a target, which grows from a hero's with
    /// the width: the ring goes round the corners with the room that it leaves round a hero. Grown with a building's
    /// own width, it left a long one, such as a gate, metres of ground on every side.
    /// </summary>
    public static float MarkedWidth(Vector3 footprint)
    {
        const float room = MarkerRadius - HeroViews.Radius;
        return (new Vector2(footprint.X, footprint.Z).Length() / 2 + room) / MarkerRadius;
    }

    /// <summary>A ring under a target.</summary>
    public static SceneObject Marker<T>(Color color, Func<SceneObject, T> behaviour)
        where T : AutoTargetIndicator
    {
        var marker = new SceneObject("Marker");
        var upright = marker.AddChild(new SceneObject("Scaled") { LocalEulerAngles = new Vector3(90, 0, 0) });
        upright
            .AddChild(new SceneObject("Ring") { LocalEulerAngles = new Vector3(-90, 0, 0) })
            .Add(
                new Decal
                {
                    Radius = MarkerRadius,
                    Fill = 0,
                    Outline = 0.14f,
                    Color = color,
                }
            );
        marker.Add(behaviour(upright));
        return marker;
    }

    private static SceneObject Indicator(Decal decal, bool isFixed, bool fitsRange)
    {
        var indicator = new SceneObject("Indicator");
        var shape = indicator.AddChild("Shape");
        (decal.Fill, decal.Outline) = (0.3f, 0.09f);
        shape.Add(decal);
        indicator.Add(
            new AbilityIndicatorMonoComponent
            {
                isFixedPosition = isFixed,
                toColorRenderers = [new(decal, Valid, Invalid)],
                toScale = fitsRange ? [new RangeScale(shape)] : [],
            }
        );
        return indicator;
    }
}
