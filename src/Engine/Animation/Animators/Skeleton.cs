using System.Numerics;

namespace Engine;

/// <summary>A behaviour beside an <see cref="Animator"/> that adjusts the pose after each of its steps.</summary>
public interface IInverseKinematics
{
    void OnInverseKinematics(Skeleton skeleton);
}

public enum Hand
{
    Left,
    Right,
}

/// <summary>Where a hand should be in the world, and how far (0 to 1) that overrides the clip.</summary>
public readonly record struct HandGoal(
    Vector3 Position,
    Quaternion Rotation,
    float PositionWeight = 1,
    float RotationWeight = 0
);

/// <summary>
/// The bones of a figure, found by name. The animator puts them back on every step, so a pose given here lasts one frame.
/// </summary>
public sealed class Skeleton
{
    public const string SpineBone = "Spine";
    public const string LeftArmBone = "ArmL";
    public const string RightArmBone = "ArmR";
    public const string LeftHandBone = "HandL";
    public const string RightHandBone = "HandR";

    // Arms have no elbow: they stretch or shrink a little instead.
    private const float ShortestReach = 0.7f;
    private const float LongestReach = 1.5f;

    private readonly Limb[] limbs;

    internal Skeleton(Rig rig)
    {
        Spine = Claim(rig, SpineBone);
        limbs =
        [
            new(Claim(rig, LeftArmBone), Claim(rig, LeftHandBone)),
            new(Claim(rig, RightArmBone), Claim(rig, RightHandBone)),
        ];
    }

    public SceneObject? Spine { get; }

    /// <summary>Reaches for a goal at the end of this pass.</summary>
    public void SetGoal(Hand hand, HandGoal goal) => limbs[(int)hand].Goal = goal;

    internal void ReachGoals()
    {
        foreach (ref var limb in limbs.AsSpan())
        {
            if (limb is { Arm: { } arm, Hand: { } hand, Goal: { } goal })
                Reach(arm, hand, goal);
            limb.Goal = null;
        }
    }

    private static SceneObject? Claim(Rig rig, string bone)
    {
        rig.Bind(bone, ClipProperty.Rotation);
        rig.Bind(bone, ClipProperty.Scale);
        return rig.Find(bone);
    }

    private static void Reach(SceneObject arm, SceneObject hand, HandGoal goal)
    {
        var weight = Math.Clamp(goal.PositionWeight, 0, 1);
        var (held, wanted) = (hand.Position - arm.Position, goal.Position - arm.Position);
        var swing = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(held, wanted), weight);
        var stretch =
            held == Vector3.Zero ? 1 : Math.Clamp(wanted.Length() / held.Length(), ShortestReach, LongestReach);
        arm.Rotation = swing * arm.Rotation;
        arm.LocalScale *= new Vector3(1, float.Lerp(1, stretch, weight), 1);
        if (goal.RotationWeight > 0)
            hand.Rotation = Quaternion.Slerp(hand.Rotation, goal.Rotation, MathF.Min(goal.RotationWeight, 1));
    }

    private record struct Limb(SceneObject? Arm, SceneObject? Hand, HandGoal? Goal = null);
}
