using System.Numerics;

namespace Engine.UI;

/// <summary>Shows a texture, or a part of one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The part shown, in shares of the texture from its bottom left.</summary>
    public Rect UvRect
    {
        get;
        set => Set(ref field, value);
    } = Engine.Rect.Unit;

    protected override void BuildMesh(UiMesh mesh)
    {
        var whole = new TextureRegion(Texture ?? Texture.White, Vector2.Zero, Vector2.One);
        mesh.Add(PixelAdjustedRect, whole.Part(UvRect.Min, UvRect.Max), Color);
    }
}
