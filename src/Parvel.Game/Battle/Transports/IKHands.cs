/*
 * Gives the skeleton a goal for each hand, taken from the attached handles and the two shared
 * weights. InitIkHands attaches either the live handles or, after a short wait, two own objects
 * that keep the handles' pose of that moment. The weights are set at once by Hold or over time by
 * a single blend routine. Until a grip is made, and again after ReleaseIkHands, canBeUsed is
 * false: no goals are set and no new blend starts.
 */
using System.Collections;

namespace Components;

/// <summary>Holds a character model's hands on two handles.</summary>
public sealed class IKHands : Behaviour, IInverseKinematics
{
    private const float SettleSeconds = 0.15f;
    private const float PauseFadeSeconds = 0.1f;

    public SceneObject? leftHandObj;
    public SceneObject? rightHandObj;
    public float handPositionWeight = 1;
    public float handRotationWeight = 1;

    private SceneObject? attachLeft;
    private SceneObject? attachRight;
    private SceneObject? holdCartLeftHand;
    private SceneObject? holdCartRightHand;
    private Routine? blend;
    private bool canBeUsed;

    /// <param name="isHardPosition">Keep the hands where the handles come to rest, instead of following them.</param>
    public void InitIkHands(SceneObject left, SceneObject right, bool isHardPosition, EntityRef character)
    {
        if (isHardPosition)
            GripOnceSettled(left, right, character).Forget();
        else
            Grip(left, right);
    }

    public void ReleaseIkHands() => (canBeUsed, attachLeft, attachRight) = (false, null, null);

    public void BlendIK(bool on, float delay, float seconds) => Replace(FadeAfter(delay, on, seconds));

    public void SetIKPause(float seconds) => Replace(Pause(seconds));

    public void SetIKOff() => Hold(0);

    public void SetIKOn() => Hold(1);

    public void OnInverseKinematics(Skeleton skeleton)
    {
        if (!canBeUsed)
            return;

        // The public object merely switches this hand on; the pose comes from the attached handle.
        if (leftHandObj is not null)
            Reach(skeleton, Hand.Left, attachLeft);
        if (rightHandObj is not null)
            Reach(skeleton, Hand.Right, attachRight);
    }

    protected override void OnWake()
    {
        holdCartLeftHand = SceneObject.Create(nameof(holdCartLeftHand), SceneObject);
        holdCartRightHand = SceneObject.Create(nameof(holdCartRightHand), SceneObject);
    }

    private void Grip(SceneObject? left, SceneObject? right) =>
        (attachLeft, attachRight, canBeUsed) = (left, right, true);

    private async Task GripOnceSettled(SceneObject left, SceneObject right, EntityRef character)
    {
        await MainThread.DelaySeconds(SettleSeconds);
        // The character may have got off, or this behaviour may be gone, by the time the wait
        // ends.
        if (!character.ContainsMask<CharacterOccupiedTagComponent>() || this.IsGone())
            return;

        holdCartLeftHand?.SetPose(left.Position, left.Rotation);
        holdCartRightHand?.SetPose(right.Position, right.Rotation);
        Grip(holdCartLeftHand, holdCartRightHand);
    }

    private void Reach(Skeleton skeleton, Hand hand, SceneObject? handle)
    {
        if (handle.IsAlive())
            skeleton.SetGoal(
                hand,
                new HandGoal(handle.Position, handle.Rotation, handPositionWeight, handRotationWeight)
            );
    }

    private void Hold(float weight)
    {
        if (!canBeUsed)
            return;

        // A blend left running would overwrite this weight on its next frame.
        blend?.Stop();
        handPositionWeight = handRotationWeight = weight;
    }

    private void Replace(IEnumerator steps)
    {
        blend?.Stop();
        if (canBeUsed)
            blend = StartRoutine(steps);
    }

    private IEnumerator Pause(float seconds)
    {
        yield return FadeAfter(0, on: false, PauseFadeSeconds);
        // Both fades count towards the pause: for 1 second the hands fade out for 0.1, wait 0.8
        // and fade in for 0.1. Below 0.2 the wait is negative and skipped, so the pause still
        // takes both fades.
        yield return FadeAfter(seconds - 2 * PauseFadeSeconds, on: true, PauseFadeSeconds);
    }

    private IEnumerator FadeAfter(float delay, bool on, float seconds)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var share = 0f; share < 1; )
        {
            // A duration of zero or less jumps straight to the end, which also avoids dividing by
            // zero. With 0.1 seconds and a frame of 0.02, share grows by 0.2 a frame.
            share = seconds > 0 ? Maths.Clamp01(share + Time.Delta / seconds) : 1;
            handPositionWeight = handRotationWeight = on ? share : 1 - share;
            yield return null;
        }
    }
}
