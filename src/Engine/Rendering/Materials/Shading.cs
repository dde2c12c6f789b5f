namespace Engine;

/// <summary>How a material turns its values into pixels.</summary>
public enum Shading
{
    /// <summary>Sun, ambient light and shadows.</summary>
    Lit,

    /// <summary>Plain colours.</summary>
    Unlit,

    /// <summary>Lit, with drifting ripples. The faces' glow weight draws foam, for the banks.</summary>
    Water,

    /// <summary>For UI graphics: drains colour by "_GrayscaleAmount", weighing channels by "_GrayscaleDependenceColor".</summary>
    Grayscale,

    /// <summary>
    /// For UI graphics: clear holes of radius "_Radius" at minus "_Transform" and "_Transform_1" to "_Transform_4",
    /// measured from the graphic's middle in shares of its size. The alpha of "_TextureBlend" says where fog lies.
    /// </summary>
    Fog,
}
