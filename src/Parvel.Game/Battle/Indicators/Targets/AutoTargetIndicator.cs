namespace Components;

/// <summary>The pulsing marker under an auto-target. It is drawn in its own x and y, and laid on the ground.</summary>
public class AutoTargetIndicator : Behaviour
{
    public required SceneObject toScale;

    /// <summary>One pulse; none for a marker that stands still.</summary>
    public Curve? animationCurve;

    private float currentTime;
    private float size = 1;

    public virtual void SetSize(float width)
    {
        size = width;
        Scale(1);
    }

    protected override void OnUpdate()
    {
        if (animationCurve is null)
            return;

        Scale(animationCurve.Evaluate(currentTime));
        if ((currentTime += Time.Delta) >= animationCurve.EndTime)
            currentTime = 0;
    }

    private void Scale(float pulse) => toScale.LocalScale = new Vector3(size * pulse, size * pulse, 1);
}

/// <summary>The marker under a locked target.</summary>
public sealed class TargetLockIndicator : AutoTargetIndicator
{
    public bool ignoreScale;

    public override void SetSize(float width)
    {
        if (!ignoreScale)
            base.SetSize(width);
    }

    /// <summary>It stands still: only the auto-target's marker pulses.</summary>
    protected override void OnUpdate() { }
}
