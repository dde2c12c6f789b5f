namespace Engine.Raylib;

/// <summary>Where a window goes once its size changes, so that none of it is left off its screen.</summary>
public static class WindowPlacement
{
    /// <summary>
    /// Keeps the window where it is along each direction in which it still fits there, and centres it on the screen along
    /// each in which it would not.
    /// </summary>
    /// <param name="corner">The window's top left corner, in desktop pixels with y down.</param>
    /// <param name="screenCorner">The top left corner of the screen that the window is on.</param>
    public static (int X, int Y) Place(
        (int X, int Y) corner,
        Resolution size,
        (int X, int Y) screenCorner,
        Resolution screen
    ) =>
        (
            Along(corner.X, size.Width, screenCorner.X, screen.Width),
            Along(corner.Y, size.Height, screenCorner.Y, screen.Height)
        );

    private static int Along(int start, int length, int screenStart, int screenLength)
    {
        if (start >= screenStart && start + length <= screenStart + screenLength)
            return start;

        // A window larger than the screen keeps its title bar in reach rather than being centred.
        return screenStart + Math.Max(0, (screenLength - length) / 2);
    }
}
