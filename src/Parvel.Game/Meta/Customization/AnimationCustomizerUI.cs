using System.Collections;

namespace Components;

/// <summary>An action that a shown model holds for some seconds, and for up to a random few more.</summary>
public readonly record struct PropertyAnimator(float randomRangeAnimation, float seconds, int triggerValue);

/// <summary>Takes a shown model through a list of actions.</summary>
public sealed class AnimationCustomizerUI : Behaviour
{
    public required Animator animatorController;
    public PropertyAnimator[] propertyAnimator = [];
    public bool isLoop;

    protected override void OnEnable() => StartRoutine(Perform());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Perform()
    {
        do
        {
            foreach (var (extra, seconds, action) in propertyAnimator)
            {
                animatorController.SetInt("Action", action);
                yield return Wait.Seconds(seconds + Rng.Range(0, extra));
            }
        } while (isLoop && propertyAnimator.Length > 0);
    }
}
