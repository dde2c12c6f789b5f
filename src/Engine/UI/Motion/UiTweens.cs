/*
 * Builds each tween from a closure that reads the property, one that writes it and a function that
 * blends the two ends, then binds it to the component's scene object. The property is read through
 * the closure, not when the method is called.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Ready-made tweens for the UI. Each starts from the value it finds when it first moves, and dies with its object.</summary>
public static class UiTweens
{
    /// <summary>
    /// Fades the node with what lies below it, while the Graphic overload changes one graphic.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween
            .Value(() => group.Alpha, to, seconds, value => group.Alpha = value, float.Lerp)
            .BoundTo(group.SceneObject);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween
            .Value(() => graphic.Alpha, to, seconds, value => graphic.Alpha = value, float.Lerp)
            .BoundTo(graphic.SceneObject);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween
            .Value(() => graphic.Color, to, seconds, value => graphic.Color = value, Color.Lerp)
            .BoundTo(graphic.SceneObject);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween
            .Value(() => image.FillAmount, to, seconds, value => image.FillAmount = value, float.Lerp)
            .BoundTo(image.SceneObject);

    /// <summary>
    /// Under a layout group, each write also asks for a new layout, in which the group places the
    /// node again.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tween
            .Value(() => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value, Vector2.Lerp)
            .BoundTo(rect.SceneObject);
}
