namespace Engine;

/// <summary>Landmarks of the drawing order. Anything between them is allowed; lower draws first.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>Marks on the ground: under everything else that is see-through.</summary>
    public const int Ground = 2500;
    public const int Transparent = 3000;

    /// <summary>From here on, things show through whatever stands before them.</summary>
    public const int Overlay = 4000;
}
