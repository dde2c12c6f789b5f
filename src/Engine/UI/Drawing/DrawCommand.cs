namespace Engine.UI;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind
{
    /// <summary>A run of quads from <see cref="DrawList.Vertices"/>, four vertices each.</summary>
    Quads,

    /// <summary>A run of <see cref="DrawList.Models"/>, drawn orthographically in screen pixels over a fresh depth buffer.</summary>
    Models,
}

/// <summary>One batch of the UI: <paramref name="Count"/> quads or models from index <paramref name="First"/>.</summary>
/// <param name="Clip">The scissor rectangle in screen pixels, y up.</param>
public record struct DrawCommand(
    DrawKind Kind,
    Texture? Texture,
    Material? Material,
    PixelRect Clip,
    int First = 0,
    int Count = 0
)
{
    /// <summary>Where the graphic lies on the screen. Only set with a material, whose effect is measured from it.</summary>
    public PixelRect Bounds { get; init; }
}

/// <summary>A renderer that stands under a UI node, and the alpha of the canvas groups above it.</summary>
public readonly record struct UiModel(Renderer Renderer, float Alpha);
