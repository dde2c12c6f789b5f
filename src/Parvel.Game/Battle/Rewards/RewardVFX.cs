using System.Collections;

namespace Components;

/// <summary>How one item of a reward grows and settles into its place.</summary>
/// <param name="position">1 holds the item where it is, and 0 snaps it home.</param>
public readonly record struct PropertyTransform(
    SceneObject transform,
    Curve axisScale,
    Curve position,
    float totalTime
);

/// <summary>Plays a reward's animation, whose events bring its items in one by one.</summary>
public sealed class RewardVFX : Behaviour
{
    public ClipPlayer mainAnimation = null!;
    public PropertyTransform[] propertyTransforms = [];
    public SceneObject[] effectObjects = [];

    public void RewardPlay() => mainAnimation.Play();

    public void Play(int index) => StartRoutine(Settle(propertyTransforms[index]));

    public void ResetAnimation()
    {
        mainAnimation.Stop();
        Array.ForEach(effectObjects, static effect => effect.SetActive(false));
    }

    private static IEnumerator Settle(PropertyTransform item)
    {
        var node = item.transform;
        for (var time = 0f; ; time += Time.Delta)
        {
            var pull = Maths.Clamp01(1 - item.position.Evaluate(time));
            node.LocalScale = new Vector3(item.axisScale.Evaluate(time));
            node.SetLocalPose(
                Vector3.Lerp(node.LocalPosition, Vector3.Zero, pull),
                Quaternion.Lerp(node.LocalRotation, Quaternion.Identity, pull)
            );
            if (time >= item.totalTime)
                yield break;

            yield return null;
        }
    }
}
