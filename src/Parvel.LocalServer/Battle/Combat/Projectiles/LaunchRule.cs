using Parvel.Content;
using static Components.ProjectileSpawnConfigs;

namespace Parvel.LocalServer;

/// <summary>Brings projectiles into being, here and on the clients, and what a spent entity leaves behind.</summary>
public sealed class LaunchRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<ServerEffectCommand<ProjectileAttackSystem>>,
        IReactComponentGlobal<ScheduledForDestructionTagComponent>
{
    private const double MillisecondsPerSecond = 1000;

    private readonly List<Pending> pending = [];

    /// <summary>Spawns one projectile that no client has predicted: an explosion, a bolt of lightning.</summary>
    /// <param name="owner">Whose it is. It takes that entity's side, and is credited to it.</param>
    public EntityRef Launch(string container, EntityRef owner, Spot spot) =>
        Launch(IndexGenerator.GenerateIndex(container), owner, spot, payload: default);

    public void CommandGlobalReact(ServerEffectCommand<ProjectileAttackSystem> effect)
    {
        var (ability, _, target, isEnabled) = effect;
        if (!isEnabled || !ability.TryGetAbilityOwner(out var user))
            return;

        var aim = target.IsAlive()
            ? (target.Position - user.Position).WithY(0) / ProjectileSpawnSystem.RangeScaleOf(ability)
            : ability.GetAttackInfoComponent()?.Direction ?? Vector3.Zero;
        var shot = ProjectileSpawnSystem.DescribeShot(ability, aim, target.GUID);

        // A client does not recognise its own prediction in the server's order, and would show both.
        var isPredicted = !ability.ContainsMask<ProjectileAttackNonPredictTagComponent>();
        Match.Send(isPredicted ? Audience.AllBut(Match.SeatOf(user)) : Audience.All, shot);
        foreach (var order in shot.Split())
            pending.Add(
                new Pending(
                    order,
                    Payload.Of(ability),
                    user.Position,
                    Time.Elapsed + order.DelaysMs / MillisecondsPerSecond
                )
            );
    }

    public void ComponentReactGlobal(ScheduledForDestructionTagComponent component, ChangeTypes changeType)
    {
        var spent = component.Owner;
        if (changeType != ChangeTypes.Added || !spent.TryGetQovaComponent(out SpawnEntityAfterDeathComponent remains))
            return;

        var spot = remains.OverrideRotation ? spent.Spot with { Yaw = remains.Angles.Y } : spent.Spot;
        var owner = spent.TryGetAbilityOwner(out var user) ? user : spent;
        var container = ContainerNames.Of(remains.EntityContainerId);
        if (Assets.Get<EntityContainer>(container).IsHaveComponent<ProjectileTagComponent>())
            Launch(remains.EntityContainerId, owner, spot, Payload.Of(spent));
        else
            Match.Spawn(
                container,
                spot,
                spent.TryGetAmount(CountersMap.Faction, out _) ? spent.Faction : null,
                left => left.BindTo(owner)
            );
    }

    public void UpdateLocal()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var next = pending[i];
            if (Time.Elapsed < next.DueAt)
                continue;

            pending.RemoveAt(i--);
            Spawn(FollowShooter(next), next.Payload);
        }
    }

    private EntityRef Launch(int containerId, EntityRef owner, Spot spot, Payload payload)
    {
        var order = new SpawnProjectileCommand(
            containerId,
            spot.Position,
            spot.Yaw,
            spot.Position,
            DelaysMs: 0,
            SpawnOnTargetPosition,
            owner.GUID,
            0,
            Guid.Empty
        );
        Match.Send(Audience.All, order);
        ShowArea(containerId, owner, spot);
        return Spawn(order, payload);
    }

    /// <summary>An explosion with a look of its own shows it to everyone, and shakes the cameras of those near.</summary>
    private void ShowArea(int containerId, EntityRef owner, Spot spot)
    {
        var container = ContainerNames.Of(containerId);
        var area = Assets.Get<EntityContainer>(container);
        if (!area.IsHaveComponent<SpawnVFXComponent>())
            return;

        // The look spreads as far as the area reaches, and is held for as long as the content says it lasts.
        var counters = area.GetComponent<CounterCollectionComponent>()?.counters;
        Match.Send(
            Audience.All,
            new SpawnVFXNetworkCommand(
                container,
                owner.Faction,
                Radius: counters?.GetValueOrDefault(CountersMap.RadiusAbility)?.Amount ?? 0,
                Duration: counters?.GetValueOrDefault(CountersMap.Lifetime)?.Amount ?? 0,
                spot.Position,
                owner.GUID
            )
        );
    }

    /// <summary>As on the clients, a delayed projectile appears beside its shooter, wherever that is by now.</summary>
    private SpawnProjectileCommand FollowShooter(Pending delayed)
    {
        var order = delayed.Order with { DelaysMs = 0 };
        var shooter = Match.Find(order.Owner);
        if (
            delayed.Order.DelaysMs < 1
            || !shooter.IsAlive()
            || order.ProjectileSpawnConfig.HasFlagFast(SpawnOnTargetPosition | SpawnOnAbilityUsingPos)
        )
            return order;

        Vector3Serialize walked = shooter.Position - delayed.ShooterWasAt;
        return order with { ProjectilePos = order.ProjectilePos + walked, Origin = order.Origin + walked };
    }

    private EntityRef Spawn(SpawnProjectileCommand order, Payload payload) =>
        Match.SpawnUnseen(
            ContainerNames.Of(order.ContainerID),
            prepare: projectile =>
            {
                ProjectileSpawnSystem.ApplyOrder(projectile, order);
                payload.LoadInto(projectile);
                if (projectile.ContainsMask<HomingTargetComponent>())
                    ProjectileFlight.TryLockOn(projectile, order);
            }
        );

    private readonly record struct Pending(
        SpawnProjectileCommand Order,
        Payload Payload,
        Vector3 ShooterWasAt,
        double DueAt
    );
}
