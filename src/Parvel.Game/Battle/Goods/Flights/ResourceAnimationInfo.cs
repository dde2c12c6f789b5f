namespace Systems;

/// <summary>One flight.</summary>
public sealed class ResourceAnimationInfo
{
    public int MovementAnimationId { get; init; }

    /// <summary>What flies; without one, <see cref="Owner"/> itself is moved.</summary>
    public SceneObject? View { get; set; }
    public float Time { get; set; }
    public float Duration { get; init; }
    public Vector3 FromPosition { get; init; }
    public Vector3 ToPosition { get; init; }
    public Quaternion FromRotation { get; init; } = Quaternion.Identity;
    public Quaternion ToRotation { get; init; } = Quaternion.Identity;

    /// <summary>The height is the curve's alone, whatever the heights of the two ends.</summary>
    public bool ResetPositionY { get; init; } = true;

    /// <summary>While it lives, the flight heads for it in place of <see cref="ToPosition"/>.</summary>
    public EntityRef Target { get; init; }
    public EntityRef Owner { get; init; }
    public bool InterruptIfOwnerIsDisposed { get; init; }

    /// <summary>The owner's next flight.</summary>
    public ResourceAnimationInfo? NextView { get; set; }

    public bool HasEnded =>
        Time >= Duration
        || (InterruptIfOwnerIsDisposed && !(Owner.IsAlive() && Owner.ContainsMask<MoveEntityToPointComponent>()));

    public Vector3 GetFinishPosition() => Target.IsAlive() ? Target.WorldPosition : ToPosition;
}
