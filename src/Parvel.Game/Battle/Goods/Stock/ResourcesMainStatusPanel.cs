namespace Components;

/// <summary>Shows how many allies are at home, with a clock that turns faster for each.</summary>
public sealed class ResourcesMainStatusPanel : Behaviour
{
    public const string ClockClip = "MainResClock";

    public string animationName = ClockClip;
    public ClipPlayer animation = null!;
    public Label count = null!;

    /// <summary>The clock's speed by the number of allies at home.</summary>
    public float[]? multiplySpeed;

    private int currentCount = int.MinValue;
    private int currentAnimationSpeed = int.MinValue;

    public void SetCount(int helpers)
    {
        if (helpers == currentCount)
            return;

        currentCount = helpers;
        count.Text = helpers.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetAnimationSpeed(int helpers)
    {
        if (helpers == currentAnimationSpeed)
            return;

        currentAnimationSpeed = helpers;
        if (multiplySpeed is { Length: > 0 })
            animation.SetSpeed(ClockClip, multiplySpeed[Math.Clamp(helpers, 0, multiplySpeed.Length - 1)]);
    }

    protected override void OnEnable() => SceneObject.SiblingIndex = 0;
}
