using System.Numerics;

namespace Engine;

/// <summary>The current host's screen, in pixels with the origin at the bottom left.</summary>
public static class Screen
{
    /// <summary>Resolution, full screen, quality and frame rate.</summary>
    public static Display Settings => EngineHost.Current.Module<Display>();
    public static int Width => Settings.Size.Width;
    public static int Height => Settings.Size.Height;
    public static Vector2 Size => Settings.Size.ToVector2();
    public static float Aspect => Settings.Size.Aspect;
    public static QualityLevel Quality => Settings.Quality;
}
