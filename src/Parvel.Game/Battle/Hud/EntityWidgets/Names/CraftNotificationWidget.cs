/*
 * Shows a crafted item's name with a running count, and hides it once textDuration has passed
 * since the last call of Show.
 */
namespace Components;

/// <summary>Says over a hero what has just been crafted, counting repeats: "+2 Bomb".</summary>
public sealed class CraftNotificationWidget : Behaviour
{
    public float textDuration = 1;

    private string? currentName;
    private int currentCount;
    private bool textIsShown;

    [NotCopied]
    private Tween? hideTween;

    public required Label text { get; init; }
    public required ClipPlayer itemTextAnimation { get; init; }
    public required AnimationClip showAnimation { get; init; }
    public required AnimationClip hideAnimation { get; init; }

    public void Show(string name)
    {
        // A repeat while the text is out only raises the count: Bomb, Bomb, Rope reads "+1 Bomb",
        // "+2 Bomb", "+1 Rope".
        if (!textIsShown || name != currentName)
        {
            (currentName, currentCount) = (name, 0);
            itemTextAnimation.Play(showAnimation);
        }

        text.Text = $"+{++currentCount} {name}";
        textIsShown = true;
        // Otherwise the previous call's timer would hide the text too early.
        hideTween?.Kill();
        hideTween = Tween.After(textDuration, Hide).BoundTo(SceneObject);
    }

    private void Hide()
    {
        textIsShown = false;
        itemTextAnimation.Play(hideAnimation);
    }
}
