using System.Numerics;

namespace Engine.UI;

/// <summary>Where a picture lies in a texture. <paramref name="UvMin"/> is its top left corner.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>The UV of a point given as shares of the picture's width and height from its bottom left.</summary>
    public Vector2 UvAt(Vector2 share) => UvMin + (UvMax - UvMin) * new Vector2(share.X, 1 - share.Y);

    /// <summary>The part of the picture between two such points.</summary>
    public TextureRegion Part(Vector2 min, Vector2 max) =>
        new(Texture, UvAt(new(min.X, max.Y)), UvAt(new(max.X, min.Y)));
}
