namespace Engine.UI;

/// <summary>What the nodes above a graphic hand down to it.</summary>
/// <param name="Scale">Screen pixels to a unit of the root canvas.</param>
/// <param name="Sink">How many pixels pressed buttons push it down.</param>
internal readonly record struct Inherited(
    PixelRect Clip,
    float Scale,
    float Alpha = 1,
    float Sink = 0,
    bool BlocksRaycasts = true,
    bool Interactable = true
)
{
    public Inherited Under(CanvasGroup group) =>
        this with
        {
            Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : Alpha),
            BlocksRaycasts = group.BlocksRaycasts && (group.IgnoreParentGroups || BlocksRaycasts),
            Interactable = group.Interactable && (group.IgnoreParentGroups || Interactable),
        };
}
