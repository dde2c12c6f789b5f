namespace Systems;

/// <summary>
/// Wire shapes in the world for a developer, each kept for some seconds. All of them are switched on and off together by
/// <see cref="Enable"/>, which the visual-debug view owns, so that nothing is drawn for a player who did not ask.
/// </summary>
public static class DebugExtension
{
    private const int CircleSteps = 90;
    private const float CircleStepDegrees = 4;
    private const int SphereSteps = 36;
    private const float SphereStepDegrees = 10;
    private const float NoColour = 1e-10f;

    /// <summary>Whether the client on this thread draws debug shapes at all.</summary>
    [field: ThreadStatic]
    public static bool Enable { get; set; }

    /// <summary>Where the lines go; the engine's timed debug lines unless a test listens in.</summary>
    [field: ThreadStatic]
    public static Action<Vector3, Vector3, Color, float, bool> LineSink
    {
        get => field ?? DrawEngineLine;
        set;
    }

    public static void DebugLine(Vector3 bgn, Vector3 end, Color color, float duration = 0, bool depthTest = true)
    {
        if (Enable)
            LineSink(bgn, end, color, duration, depthTest);
    }

    /// <summary>A circle in the ground plane; a colour of nothing at all is drawn white.</summary>
    public static void DebugCircle(
        Vector3 position,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => DebugCircle(position, Vector3.UnitY, color, radius, duration, depthTest);

    public static void DebugCircle(
        Vector3 position,
        Vector3 axis,
        Color color,
        float radius,
        float duration,
        bool depthTest
    )
    {
        if (!Enable)
            return;

        var up = axis.Normalized * radius;
        var forward = Vector3.Slerp(up, -up, 0.5f);
        var right = Vector3.Cross(up, forward).Normalized * radius;
        if (color.ToVector4().LengthSquared() < NoColour)
            color = Color.White;

        var previous = position + right;
        for (var i = 0; i <= CircleSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * CircleStepDegrees * Maths.DegToRad);
            var next = position + right * cos + forward * sin;
            LineSink(previous, next, color, duration, depthTest);
            previous = next;
        }
    }

    /// <summary>Three circles, one in each plane of the axes.</summary>
    public static void DebugWireSphere(
        Vector3 position,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    )
    {
        if (!Enable)
            return;

        var (x, y, z) = (position.X, position.Y, position.Z);
        Vector3 acrossX = new(x, y, z + radius),
            flat = new(x + radius, y, z),
            acrossZ = new(x + radius, y, z);
        for (var i = 1; i <= SphereSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * SphereStepDegrees * Maths.DegToRad);
            Vector3 nextAcrossX = new(x, y + radius * sin, z + radius * cos),
                nextFlat = new(x + radius * cos, y, z + radius * sin),
                nextAcrossZ = new(x + radius * cos, y + radius * sin, z);
            LineSink(acrossX, nextAcrossX, color, duration, depthTest);
            LineSink(flat, nextFlat, color, duration, depthTest);
            LineSink(acrossZ, nextAcrossZ, color, duration, depthTest);
            (acrossX, flat, acrossZ) = (nextAcrossX, nextFlat, nextAcrossZ);
        }
    }

    /// <summary>A turned box whose corners lie at <paramref name="extents"/> from its centre.</summary>
    public static void DebugBox(
        Vector3 center,
        Vector3 extents,
        Quaternion rotation,
        Color color,
        float duration = 0,
        bool depthTest = true
    )
    {
        if (Enable)
            Edges(corner => center + Vector3.Transform(corner * extents, rotation), color, duration, depthTest);
    }

    /// <summary>An axis-aligned box, drawn from its centre to its extents on each side.</summary>
    public static void DebugBounds(Bounds bounds, Color color, float duration = 0, bool depthTest = true)
    {
        if (Enable)
            Edges(corner => bounds.Center + corner * bounds.Extents, color, duration, depthTest);
    }

    /// <summary>A cross of three rays through the point, drawn for this frame only.</summary>
    public static void DrawPoint(Vector3 position, Color color, float scale = 1)
    {
        if (!Enable)
            return;

        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ])
        {
            var start = position + axis * scale * 0.5f;
            LineSink(start, start - axis * scale, color, 0, true);
        }
    }

    /// <summary>The top face, the bottom face and the four uprights, each edge once.</summary>
    private static void Edges(Func<Vector3, Vector3> place, Color color, float duration, bool depthTest)
    {
        ReadOnlySpan<Vector2> square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var i = 0; i < square.Length; i++)
        {
            var (a, b) = (square[i], square[(i + 1) % square.Length]);
            LineSink(place(new(a.X, 1, a.Y)), place(new(b.X, 1, b.Y)), color, duration, depthTest);
            LineSink(place(new(a.X, -1, a.Y)), place(new(b.X, -1, b.Y)), color, duration, depthTest);
            LineSink(place(new(a.X, 1, a.Y)), place(new(a.X, -1, a.Y)), color, duration, depthTest);
        }
    }

    private static void DrawEngineLine(Vector3 from, Vector3 to, Color color, float duration, bool depthTest) =>
        DebugLines.Line(from, to, color, duration, depthTest);
}
