namespace Engine;

/// <summary>Smooth, repeatable gradient noise.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes over about one unit of distance; 0.5 at whole coordinates.</summary>
    public static float Sample(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (dx, dy) = (x - column, y - row);
        var lower = Maths.SmoothStep(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), dx);
        var upper = Maths.SmoothStep(
            Slope(column, row + 1, dx, dy - 1),
            Slope(column + 1, row + 1, dx - 1, dy - 1),
            dx
        );
        return Maths.Clamp01(0.5f + Maths.SmoothStep(lower, upper, dy) / 2);
    }

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        return (hash >> 31 == 0 ? dx : -dx) + ((hash >> 30 & 1) == 0 ? dy : -dy);
    }
}
