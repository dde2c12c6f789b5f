namespace Components;

/// <summary>A button that shows for a moment how many of its clicks have been confirmed in a row.</summary>
public sealed class ItemTextButton : Behaviour
{
    public required Button Button;
    public required Label itemCount;
    public required ClipPlayer itemTextAnimation;
    public required AnimationClip showAnimation;
    public required AnimationClip hideAnimation;
    public float textDuration = 2;

    private int shownCount;

    [NotCopied]
    private Tween? hiding;

    /// <summary>The clicks that still wait for their confirmation.</summary>
    public int IsAwaitingResponseStack { get; private set; }

    public void ConfirmResponse()
    {
        IsAwaitingResponseStack--;
        if (shownCount++ == 0)
            itemTextAnimation.Play(showAnimation);
        itemCount.Text = $"+{shownCount}";

        hiding?.Kill();
        hiding = Tween.After(textDuration, Hide).BoundTo(SceneObject);
    }

    protected override void OnWake() => Button.Clicked.Add(() => IsAwaitingResponseStack++);

    private void Hide()
    {
        if (!ClientWorldManager.IsAlive)
            return;

        itemTextAnimation.Play(hideAnimation);
        shownCount = 0;
    }
}
