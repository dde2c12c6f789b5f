namespace Systems;

/// <summary>The part of a catapult that turns. It is modelled throwing toward -Z.</summary>
public sealed class CatapultRotationRoot : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 1;
    public Vector3 Target;

    /// <summary>Stands the top toward a target at once, as a catapult put up faces where it is aimed.</summary>
    public void Face(Vector3 target)
    {
        Target = target;
        if (AwayFromTarget() is { } away)
            SceneObject.Rotation = away;
    }

    protected override void OnUpdate()
    {
        if (AwayFromTarget() is { } away)
            SceneObject.Rotation = Quaternion.RotateTowards(SceneObject.Rotation, away, rotationSpeed * Time.Delta);
    }

    private Quaternion? AwayFromTarget()
    {
        var away = (SceneObject.Position - Target).WithY(0).Normalized;
        return away == Vector3.Zero ? null : Quaternion.LookRotation(away);
    }
}

/// <summary>Stands a catapult facing the enemy, and turns its arm toward its target.</summary>
public sealed class CatapultRotationSystem : BaseSystem, IAfterEntityInit, IUpdatable
{
    private static readonly Dictionary<int, float> FactionToRotation = new()
    {
        [FactionComponent.LEFT_FACTION] = 90,
        [FactionComponent.RIGHT_FACTION] = -90,
    };

    private CatapultRotationRoot? root;

    /// <summary>
    /// Until its first target, the top stands as modelled, throwing back over its own base: turned from there, its arm
    /// swept through the hero who had just put it up beside it.
    /// </summary>
    private bool isAimed;

    public void AfterEntityInit()
    {
        root = Owner.FindView<CatapultRotationRoot>();
        if (
            Owner.TryGetAmount(CountersMap.Faction, out var faction)
            && FactionToRotation.TryGetValue((int)faction, out var yaw)
        )
            Owner.GetTransformComponent().SetRotation(Quaternion.Euler(0, yaw, 0));
    }

    public void UpdateLocal()
    {
        if (root.IsGone())
        {
            Owner.RemoveQovaSystem(this);
            return;
        }

        if (!Owner.TryGetQovaComponent(out CatapultShootingTargetComponent aim))
            return;

        if (isAimed)
            root.Target = aim.Target.OnGround();
        else
            root.Face(aim.Target.OnGround());
        isAimed = true;
    }
}
