/*
 * Swaps the line sink of DebugExtension for a recorder and judges each shape by the number, colour
 * and reach of its recorded lines. xUnit creates a new instance for every test case, so each
 * starts with an empty list and with drawing switched on. The sink and the switch are static, so
 * Dispose turns drawing off and forwards lines to DebugLines again; otherwise later tests would
 * write into this list.
 */
namespace Parvel.Game.Tests.DebugTools;

/// <summary>The debug shapes, counted as the lines they send to the engine.</summary>
public sealed class DebugDrawingTests : IDisposable
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    public DebugDrawingTests()
    {
        DebugExtension.LineSink = (from, to, color, _, _) => lines.Add((from, to, color));
        DebugExtension.Enable = true;
    }

    public void Dispose()
    {
        DebugExtension.Enable = false;
        DebugExtension.LineSink = (from, to, color, seconds, depthTest) =>
            DebugLines.Line(from, to, color, seconds, depthTest);
    }

    /// <summary>
    /// Box and bounds both come to the twelve edges of a cuboid. The name "point" has no case of
    /// its own in Draw and reaches the default branch, as a misspelt name would.
    /// </summary>
    public static TheoryData<string, int> Shapes =>
        new()
        {
            { "circle", 91 },
            { "sphere", 108 },
            { "box", 12 },
            { "bounds", 12 },
            { "point", 3 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachShapeIsItsLinesAndNothingWhileOff(string shape, int count)
    {
        Draw(shape);
        Assert.Equal(count, lines.Count);

        lines.Clear();
        DebugExtension.Enable = false;
        Draw(shape);
        Assert.Empty(lines);
    }

    [Fact]
    public void ACircleOfNoColourIsWhiteAndStartsWithALineOfNoLength()
    {
        DebugExtension.DebugCircle(new Vector3(1, 0, 1), default, 2);
        Assert.All(lines, line => Assert.Equal(Color.White, line.Color));
        // This line of no length is one of the 91 counted for a circle.
        Assert.Equal(lines[0].From, lines[0].To);
        Assert.All(lines, line => Assert.Equal(2, Vector3.Distance(line.To, new Vector3(1, 0, 1)), 3));

        lines.Clear();
        // Unlike the circle, the wire sphere passes an unset colour on unchanged.
        DebugExtension.DebugWireSphere(default, default, 2);
        Assert.All(lines, line => Assert.Equal(default, line.Color));
    }

    [Fact]
    public void ABoxSpansTwiceItsExtentsAndBoundsTheirSize()
    {
        // Extents are half sizes, so (1, 2, 3) spans (2, 4, 6), whereas Bounds below takes the
        // full size. The offset of 5 cancels out in the span.
        DebugExtension.DebugBox(new Vector3(5, 0, 0), new Vector3(1, 2, 3), Quaternion.Identity, Color.Red);
        Assert.Equal(new Vector3(2, 4, 6), Span());

        lines.Clear();
        DebugExtension.DebugBounds(new Bounds(default, new Vector3(2, 2, 2)), Color.Red);
        Assert.Equal(new Vector3(2, 2, 2), Span());
    }

    [Fact]
    public void ColoursOutsideTheListAreBlack()
    {
        // Casting 9 gives a value outside the enum, which falls back to black instead of throwing.
        Assert.Equal(Color.Black, ((ShapeColor)9).GetEngineColor());
        Assert.Equal(new Color(1, 0.92156863f, 0.015686275f), ShapeColor.yellow.GetEngineColor());
        Assert.Equal(Color.Magenta, ShapeColor.pink.GetEngineColor());
    }

    /// <summary>
    /// Takes the componentwise maximum minus the minimum over both ends of all recorded lines.
    /// Aggregate without a seed throws on an empty list, so something must have been drawn.
    /// </summary>
    private Vector3 Span()
    {
        var points = lines.SelectMany(line => new[] { line.From, line.To }).ToList();
        return points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
    }

    private static void Draw(string shape)
    {
        switch (shape)
        {
            case "circle":
                DebugExtension.DebugCircle(default, Color.Red, 1);
                break;
            case "sphere":
                DebugExtension.DebugWireSphere(default, Color.Red, 1);
                break;
            case "box":
                DebugExtension.DebugBox(default, Vector3.One, Quaternion.Identity, Color.Red);
                break;
            case "bounds":
                DebugExtension.DebugBounds(new Bounds(default, Vector3.One), Color.Red);
                break;
            default:
                DebugExtension.DrawPoint(default, Color.Red);
                break;
        }
    }
}
