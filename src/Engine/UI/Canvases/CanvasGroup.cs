namespace Engine.UI;

/// <summary>Fades or locks a node and everything under it.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups on and above an object let its controls be used.</summary>
    public static bool AllowsInteraction(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            if (
                sceneObject.Get<CanvasGroup>() is { Enabled: true } group
                && (!group.Interactable || group.IgnoreParentGroups)
            )
                return group.Interactable;
        return true;
    }
}
