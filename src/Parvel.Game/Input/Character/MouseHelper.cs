namespace Parvel;

/// <summary>Asks what the mouse is over.</summary>
public static class MouseHelper
{
    /// <param name="tag">When given, the topmost element must carry it.</param>
    public static bool IsPointerOverUIObject(string? tag = null) =>
        UiSystem.GraphicAt(Input.MousePosition) is { } topmost && (tag is null || topmost.SceneObject.Tag == tag);
}
