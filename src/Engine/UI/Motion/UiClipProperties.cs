using System.Numerics;

namespace Engine.UI;

/// <summary>What a clip can animate on a UI node, besides its scale and rotation.</summary>
public static class UiClipProperties
{
    /// <summary>The opacity of the node and all below it, through a canvas group that is added if need be.</summary>
    public static ClipProperty Alpha { get; } =
        new(node =>
        {
            var group = node.GetOrAdd<CanvasGroup>();
            return new(new Vector4(group.Alpha), value => group.Alpha = Maths.Clamp01(value.X));
        });

    /// <summary>An offset from the anchored position that the node had when it was first animated.</summary>
    public static ClipProperty Offset { get; } =
        new(node =>
        {
            if (node.Get<RectTransform>() is not { } rect)
                return null;

            var rest = rect.AnchoredPosition;
            return new(Vector4.Zero, offset => rect.AnchoredPosition = rest + offset.AsVector2());
        });

    public static ClipProperty Color { get; } =
        ClipProperty.OfColor<Graphic>(graphic => graphic.Color, (graphic, color) => graphic.Color = color);

    public static ClipProperty Fill { get; } =
        ClipProperty.Of<Image>(image => image.FillAmount, (image, fill) => image.FillAmount = fill);
}
