/*
 * Moves the upgrade bar to a new share, either at once or by a tween with a clip beside it.
 */
namespace Components;

/// <summary>How far an entity has come toward its upgrade.</summary>
public sealed class EntityWidgetProgressAnimator : Behaviour
{
    [NotCopied]
    private Tween? tween;

    public required ClipPlayer animation { get; init; }
    public required Image progressBar { get; init; }
    public required SceneObject widget { get; init; }

    public float FillAmount
    {
        get => progressBar.FillAmount;
        set => progressBar.FillAmount = value;
    }

    public void SetActive(bool isActive) => widget.SetActive(isActive);

    public void UpdateLevelIndicator(float newValue, bool silent)
    {
        // A tween still running would go on writing the fill over the new value, even a silent
        // one.
        tween?.Kill();
        if (silent)
        {
            FillAmount = newValue;
            return;
        }

        // The second argument shrinks as the goal grows: 0.25 for a goal of 0.75, and 0 for a full
        // bar.
        tween = progressBar.TweenFill(newValue, 1 - newValue);
        animation.Play();
    }
}
