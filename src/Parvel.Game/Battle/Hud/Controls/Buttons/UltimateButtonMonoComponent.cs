/*
 * Shows the ultimate's charge as a fill, a percentage and clips. Callers feed SetCooldown, which
 * picks the ready or cooldown state, chooses the looping cue and plays a gain clip on a sharp
 * rise. While the state is locked it does nothing.
 */
namespace Components;

/// <summary>The ultimate skill's charge, which beckons once it is full.</summary>
public sealed class UltimateButtonMonoComponent : Behaviour
{
    public const int StateOnLock = 0;
    public const int StateReady = 1;
    public const int StateOnCooldown = 2;

    public const string GainClip = "UltimateSkill_add";
    public const string ReadyClip = "UltimateSkill_go";
    public const string IdleClip = "UltimateSkill_idel";

    private const int Full = 100;

    // Over the idle clip, which is asked for in every frame.
    private const int GainLayer = 1;

    private static readonly string[] Percentages = [.. Enumerable.Range(0, Full + 1).Select(percent => $"{percent}%")];

    public required Image cooldownFill;
    public required Label cooldownFillText;
    public required ClipPlayer _animation;
    public required StateGroup state;
    public float percentageChangeToTriggerAnimation = 0.02f;
    public bool animationIsAvailable = true;

    private float currentPercentage;

    /// <param name="percentage">From 0; ready at 1.</param>
    public void SetCooldown(float percentage)
    {
        if (state.State == StateOnLock)
            return;

        var isReady = percentage >= 1;
        if (!isReady)
        {
            cooldownFill.FillAmount = percentage;
            // Below 1 the rounded index is at most 100, the table's last; 0.256 gives 26%.
            // Negative input is held at 0.
            cooldownFillText.Text = Percentages[
                Math.Max(0, (int)MathF.Round(percentage * Full, MidpointRounding.AwayFromZero))
            ];
        }

        var wanted = isReady ? StateReady : StateOnCooldown;
        if (state.State != wanted)
            state.State = wanted;

        SetWarningAnimation(isReady && animationIsAvailable);
        // Compares with the previous call: by default 0.50 to 0.53 plays the clip, while 0.50 to
        // 0.51 or a fall doesn't.
        if (percentage - currentPercentage > percentageChangeToTriggerAnimation)
            _animation.Play(GainClip, GainLayer);
        currentPercentage = percentage;
    }

    public void SetWarningAnimation(bool isOn)
    {
        // The opposite clip is stopped first, so the two don't run together.
        _animation.Stop(isOn ? IdleClip : ReadyClip);
        _animation.Play(isOn ? ReadyClip : IdleClip);
    }

    /// <summary>
    /// Takes effect at the next SetCooldown.
    /// </summary>
    public void SetWarningAnimationState(bool isOn) => animationIsAvailable = isOn;
}
