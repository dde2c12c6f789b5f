/*
 * Turns a catapult in two steps: the system sets the whole entity's yaw once by faction, then
 * copies the aimed ground point to the view's rotation root on every update. The root turns toward
 * that point at its own limited speed, so the arm lags behind a quick change of aim.
 */
namespace Systems;

/// <summary>The part of a catapult that turns. It is modelled throwing toward -Z.</summary>
public sealed class CatapultRotationRoot : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 1;
    public Vector3 Target;

    protected override void OnUpdate()
    {
        // Points from the target to the catapult, because the model throws toward -Z; dropping Y
        // keeps the arm level.
        var away = (SceneObject.Position - Target).WithY(0).Normalized;
        // A target straight above or below leaves no direction to turn to, so the rotation stays.
        if (away != Vector3.Zero)
            SceneObject.Rotation = Quaternion.RotateTowards(
                SceneObject.Rotation,
                Quaternion.LookRotation(away),
                rotationSpeed * Time.Delta
            );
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
        // Without its view the system has nothing to turn and removes itself.
        if (root.IsGone())
            Owner.RemoveQovaSystem(this);
        else if (Owner.TryGetQovaComponent(out CatapultShootingTargetComponent aim))
            root.Target = aim.Target.OnGround();
    }
}
