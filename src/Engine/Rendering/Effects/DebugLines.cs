/*
 * Breaks every shape into straight segments and queues them in the current RenderWorld, each
 * stamped with the time until which it is wanted. RenderList.AddWorld calls Draw in the passes
 * other than the shadow pass, and each queued segment becomes a two-point ribbon turned to the
 * viewer. Draw does not look at Until: it draws whatever is still queued.
 */
using System.Numerics;

namespace Engine;

internal readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until, bool DepthTest);

/// <summary>Thin lines in the world for a developer to look at, each for a frame or for some seconds.</summary>
public static class DebugLines
{
    private const float Width = 0.05f;
    private const int CircleSegments = 24;

    /// <summary>
    /// BeginQuads prefers a material's own queue to the default that Draw passes, so this one moves
    /// the line into the overlay state.
    /// </summary>
    private static readonly Material OnTop = new(Shading.Unlit) { RenderQueue = RenderQueue.Overlay };

    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0, bool depthTest = true) =>
        RenderWorld.Current.DebugLines.Add(new DebugLine(from, to, color, Time.Elapsed + seconds, depthTest));

    public static void Ray(Vector3 from, Vector3 offset, Color color, float seconds = 0) =>
        Line(from, from + offset, color, seconds);

    public static void Sphere(Vector3 center, float radius, Color color, float seconds = 0)
    {
        Circle(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, seconds);
        Circle(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color, seconds);
        Circle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, color, seconds);
    }

    internal static void Draw(RenderList list)
    {
        foreach (var (from, to, color, _, depthTest) in RenderWorld.Current.DebugLines)
        {
            list.BeginQuads(depthTest ? Material.Unlit : OnTop, RenderQueue.Transparent, from)
                .Ribbon([new(from, Width, color), new(to, Width, color)], list.View.Forward);
        }
    }

    private static void Circle(Vector3 center, Vector3 across, Vector3 along, Color color, float seconds)
    {
        // Starts at angle 0 and goes on in steps of 15 degrees: i = 6 reaches center + along, and
        // i = 24 closes the ring.
        var previous = center + across;
        for (var i = 1; i <= CircleSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var next = center + across * cos + along * sin;
            Line(previous, next, color, seconds);
            previous = next;
        }
    }
}
