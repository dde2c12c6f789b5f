namespace Commands;

/// <summary>What a visual debug command draws. Any other value is drawn as a point.</summary>
public enum DebugCommandsShapeType
{
    Sphere = 0,

    /// <summary>A turned box whose extents are half its size.</summary>
    Rectangle = 1,

    /// <summary>An axis-aligned box whose extents are its full size.</summary>
    Bounds = 2,
    Line = 3,
    Circle = 4,
    Text = 5,
    Image = 6,
}
