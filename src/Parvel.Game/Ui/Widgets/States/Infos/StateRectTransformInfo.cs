/*
 * Keeps a full placement, whose values live in two objects: anchors, size and pivot on the
 * RectTransform, position, rotation and scale on its SceneObject. Apply writes both and Take reads
 * both.
 */
namespace Components;

/// <summary>A node's place, size, turn and scale.</summary>
public sealed class StateRectTransformInfo : StateInfo<RectTransform>
{
    public Vector3 LocalPosition { get; set; }
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; }
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }
    public Vector2 Pivot { get; set; }
    public Quaternion LocalRotation { get; set; }

    /// <summary>Degrees; stands in for <see cref="LocalRotation"/> when <see cref="UseVectorRotation"/> is set.</summary>
    public Vector3 LocalVector3Rotation { get; set; }
    /// <summary>
    /// Starts at zero, which would shrink the node to nothing; set it or call Take before Apply.
    /// </summary>
    public Vector3 LocalScale { get; set; }
    public bool UseVectorRotation { get; set; }

    public override void Apply(RectTransform target)
    {
        var node = target.SceneObject;
        // Written before the anchored values, so these have the last word wherever both bear on
        // the node's place.
        node.LocalPosition = LocalPosition;
        (target.AnchorMin, target.AnchorMax) = (AnchorMin, AnchorMax);
        (target.AnchoredPosition, target.SizeDelta, target.Pivot) = (AnchoredPosition, SizeDelta, Pivot);
        // Only one form is used: with the flag on, (0, 0, 90) gives a quarter turn about Z and
        // LocalRotation is ignored.
        node.LocalRotation = UseVectorRotation ? Quaternion.Euler(LocalVector3Rotation) : LocalRotation;
        node.LocalScale = LocalScale;
    }

    /// <summary>
    /// Fills both forms of the rotation and leaves UseVectorRotation alone, so either setting has a
    /// taken turn to show.
    /// </summary>
    public override void Take(RectTransform target)
    {
        var node = target.SceneObject;
        (AnchorMin, AnchorMax) = (target.AnchorMin, target.AnchorMax);
        (AnchoredPosition, SizeDelta, Pivot) = (target.AnchoredPosition, target.SizeDelta, target.Pivot);
        (LocalPosition, LocalScale) = (node.LocalPosition, node.LocalScale);
        (LocalRotation, LocalVector3Rotation) = (node.LocalRotation, node.LocalEulerAngles);
    }
}
