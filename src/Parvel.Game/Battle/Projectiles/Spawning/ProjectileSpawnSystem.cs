/*
 * Turns an ability's authored spawns and an aim direction into positions, angles, delays and range
 * origins. DescribeShot packs these into one command, which ProjectileOrders.Split breaks into the
 * single orders that ApplyOrder puts on a projectile. GetProjectiles skips the command and creates
 * the entities directly. Both routes take their poses from GetProjectileTransform and end in
 * ApplySpawnSettingsToEntity, which needs the projectile's owner to be set first. The methods are
 * static and share no state beyond the two thresholds.
 */
using static Components.ProjectileSpawnConfigs;

namespace Systems;

/// <summary>Works out where an ability's projectiles appear, by the same rules on a client and on a server.</summary>
public sealed class ProjectileSpawnSystem : BaseSystem
{
    /// <summary>
    /// Below this length an attack direction is too short to give a heading, and the user's forward
    /// direction replaces it.
    /// </summary>
    private const float ShortestDirection = 0.001f;
    private const float ShortestRange = 1e-5f;

    /// <summary>What a direction of length 1 stands for: the ability's range, or 1 without one.</summary>
    /// <remarks>
    /// A range of 0 counts as none, since callers divide by this to turn an aimed point into a share of the range, and
    /// a 0 would throw every such shot to an infinite point.
    /// </remarks>
    public static float RangeScaleOf(EntityRef ability) =>
        ability.GetAmount(CountersMap.RadiusAbility) is var range && Math.Abs(range) > ShortestRange ? range : 1;

    /// <summary>Turns a share of the range into an offset that is no shorter than the ability's minimum.</summary>
    public static Vector3 ScaleToRange(EntityRef ability, Vector3 direction)
    {
        // With a range of 10, a direction of length 0.2 gives an offset of length 2. A minimum of
        // 3 then stretches it by 3 / 2 to length 3. A zero offset has no direction to stretch, so
        // it stays zero, and GetProjectileTransform aims it forward.
        var offset = direction * RangeScaleOf(ability);
        var (length, minimum) = (offset.Length(), ability.GetAmount(CountersMap.MinRadiusAbility));
        return length > 0 && length < minimum ? offset * (minimum / length) : offset;
    }

    /// <summary>The order to spawn one use's projectiles, for a direction that is a share of the range.</summary>
    public static SpawnProjectilesCommand DescribeShot(EntityRef ability, Vector3 direction, Guid target)
    {
        ability.TryGetAbilityOwner(out var user);
        var offset = ScaleToRange(ability, direction);
        var spawns = ability.GetProjectileBehaviorComponent().ProjectileSpawnPositions;
        // Entry i of every array below belongs to spawn i. A pose that could not be worked out
        // therefore stays in as zeros, where GetProjectiles would skip it. Only the Y angle goes
        // into the command, and ApplyOrder rebuilds the rotation with X and Z at 0.
        var poses = Array.ConvertAll(spawns, spawn => GetProjectileTransform(spawn, ability, offset));
        return new SpawnProjectilesCommand(
            Array.ConvertAll(spawns, spawn => spawn.ContainerIndex),
            Array.ConvertAll(poses, pose => pose.Position),
            Array.ConvertAll(poses, pose => pose.Rotation.Y),
            [
                .. spawns.Zip(
                    poses,
                    (spawn, pose) =>
                        ((ProjectileSpawnConfigs)spawn.SpawnConfigData).HasFlagFast(SetOriginPosAtAbilityOwnerPos)
                            ? new Vector3Serialize(user.WorldPosition)
                            : pose.Position
                ),
            ],
            Array.ConvertAll(spawns, spawn => DelayOf(ability, spawn)),
            Array.ConvertAll(spawns, spawn => (ProjectileSpawnConfigs)spawn.SpawnConfigData),
            user.GUID,
            ability.GetAbilityType(),
            target
        );
    }

    /// <summary>
    /// Places one spawn relative to the ability's user. The attack direction is an offset already
    /// scaled to the range: its length matters for DistanceAsAbilityRange and
    /// SpawnOnTargetPosition, otherwise only its heading does. The result is default for a null
    /// spawn, another position type, a missing owner or an unknown rotation.
    /// </summary>
    public static ProjectileTransformData GetProjectileTransform(
        ProjectileSpawnPositionData? spawn,
        EntityRef ability,
        Vector3 attackDirection
    )
    {
        if (
            spawn is not { PositionType: ProjectilePositionType.PolarCoord }
            || !ability.TryGetAbilityOwner(out var user)
        )
            return default;

        if (attackDirection.Length() < ShortestDirection)
            attackDirection = user.WorldForward;

        var flags = (ProjectileSpawnConfigs)spawn.SpawnConfigData;
        var heading = attackDirection.Normalized;
        var distance = flags.HasFlagFast(DistanceAsAbilityRange) ? attackDirection.Length() : spawn.Position.X;
        // The angle is relative to the heading. With the user at (10, 0, 10), heading (0, 0, 1),
        // distance 2 and angle 180, the offset is (0, 0, -2), and the projectile appears at X 10,
        // Z 8, behind the user.
        var offset = Quaternion.AngleAxis(spawn.Position.Z, Vector3.Up) * heading * distance;
        if (OrientationOf(spawn, heading, offset) is not { } rotation)
            return default;

        // The authored height replaces the sum's Y and is not added to the user's own.
        var position = (BasePointOf(flags, ability, user, attackDirection) + offset).WithY(spawn.Position.Y);
        // Snapping takes the node's whole point, height included. Without a grid or a walkable
        // node the position stays as computed. The rotation already comes from the unsnapped
        // offset and does not change.
        if (
            flags.HasFlagFast(SampleAStarPosition)
            && ability.World.GetSingleComponent<NavGraphComponent>()?.Grid is { } grid
            && grid.TryNearest(position, NodeFilter.Walkable, out var nearest)
        )
            position = nearest.Point;

        return new ProjectileTransformData(position, rotation.EulerAngles);
    }

    /// <summary>Builds an ability's projectiles, placed but not initialised. Dispose the list when done.</summary>
    public static PooledList<(EntityRef Projectile, ProjectileSpawnConfigs Flags)> GetProjectiles(EntityRef ability)
    {
        var projectiles = PooledList<(EntityRef, ProjectileSpawnConfigs)>.Get(capacity: 16);
        var offset = ScaleToRange(ability, FindTargetsSystem.GetPositionAndDirection(ability).Direction);
        foreach (var spawn in ability.GetProjectileBehaviorComponent()?.ProjectileSpawnPositions ?? [])
        {
            var pose = GetProjectileTransform(spawn, ability, offset);
            // Skipping here, before CreateAbility, means that no entity is left behind for a spawn
            // without a pose.
            if (pose == default)
                continue;

            // The spawn data serves every use of the ability, so each projectile needs a fresh
            // Guid in a copy of the resolver.
            var projectile = (spawn.EntityResolver with { Guid = Guid.NewGuid() }).CreateAbility(ability.World);
            projectile
                .GetOrAddComponent<AbilityOwnerComponent>()
                .ConfigOwner(ability.GetAbilityOwnerComponent().OwnerGuid);
            ApplySpawnSettingsToEntity(projectile, pose, DelayOf(ability, spawn), spawn);
            projectiles.Add((projectile, (ProjectileSpawnConfigs)spawn.SpawnConfigData));
        }

        return projectiles;
    }

    /// <summary>Gives a new projectile the shooter, the side and the place that its order names.</summary>
    public static void ApplyOrder(EntityRef projectile, SpawnProjectileCommand order)
    {
        // The owner must be set before the settings are applied, because a delayed projectile
        // reads its shooter's Guid from the owner component.
        projectile.World.TryGetEntityByID(order.Owner, out var shooter);
        projectile.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(shooter);
        if (
            !projectile.ContainsMask<NeutralProjectileTagComponent>()
            && shooter.TryGetAmount(CountersMap.Faction, out var faction)
        )
            projectile
                .GetOrAddComponent<CounterCollectionComponent>()
                .Set(CountersMap.Faction, faction, silently: true);

        var rotation = new Vector3(0, order.ProjectileRotationAngle, 0);
        ApplySpawnSettingsToEntity(
            projectile,
            order.ProjectilePos,
            rotation,
            order.DelaysMs,
            order.ProjectileSpawnConfig,
            order.Origin
        );
    }

    /// <summary>
    /// Passes a zero origin, so the full overload looks up the shooter's position through the
    /// projectile's owner.
    /// </summary>
    public static void ApplySpawnSettingsToEntity(
        EntityRef projectile,
        ProjectileTransformData pose,
        int delayMs,
        ProjectileSpawnPositionData spawn
    ) =>
        ApplySpawnSettingsToEntity(
            projectile,
            pose.Position,
            pose.Rotation,
            delayMs,
            (ProjectileSpawnConfigs)spawn.SpawnConfigData,
            Vector3.Zero
        );

    /// <summary>Places a new projectile. An origin of zero stands for its shooter's position.</summary>
    public static void ApplySpawnSettingsToEntity(
        EntityRef projectile,
        Vector3 position,
        Vector3 rotation,
        int delayMs,
        ProjectileSpawnConfigs flags,
        Vector3 originPos
    )
    {
        var transform = projectile.GetOrAddComponent<TransformComponent>();
        // ApplyDelayedProjectileData reads this component without a null check, so it has to exist
        // by then.
        projectile.GetOrAddComponent<CounterCollectionComponent>();
        // An order gives the shooter's position only together with the flag. Taking the spawn point for it
        // would make a delayed projectile appear inside its shooter.
        var namesShooter = originPos != Vector3.Zero && flags.HasFlagFast(SetOriginPosAtAbilityOwnerPos);
        if (!namesShooter && projectile.TryGetAbilityOwner(out var shooter))
            originPos = shooter.WorldPosition;

        ApplyDelayedProjectileData(projectile, position, delayMs, flags, originPos);
        // An initialised projectile is moved through its live transform, which takes a quaternion;
        // before that, the pose goes into the saved fields, with the rotation as Euler angles.
        if (projectile.IsInited())
            transform.SetPositionAndRotation(position, Quaternion.Euler(rotation));
        else
            (transform.PositionSave, transform.RotationSave) = (position, rotation);

        // For a delayed projectile with the flag, SetProjectileOriginOnInitComponent overwrites
        // this value after initialisation.
        projectile.GetOrAddComponent<ProjectileOriginComponent>().Origin = flags.HasFlagFast(
            SetOriginPosAtAbilityOwnerPos
        )
            ? originPos
            : position;
    }

    /// <summary>Ties a delayed projectile to its shooter, so that it follows until it appears.</summary>
    public static void ApplyDelayedProjectileData(
        EntityRef projectile,
        Vector3 position,
        int delayMs,
        ProjectileSpawnConfigs flags,
        Vector3 originPos
    )
    {
        // Zero or negative delays add neither the counter nor the components that follow the
        // shooter.
        if (delayMs < 1)
            return;

        projectile.GetCounterCollectionComponent().Set(CountersMap.ProjectileSpawnDelayMs, delayMs, silently: true);
        var shooter = projectile.GetAbilityOwnerComponent()?.OwnerGuid ?? Guid.Empty;
        if (flags.HasFlagFast(SetOriginPosAtAbilityOwnerPos))
            projectile.AddQovaComponent(
                new SetProjectileOriginOnInitComponent { GetOriginPositionFrom = shooter, initialOriginPos = originPos }
            );

        // HasFlagFast matches either flag, so this runs only when neither is set; a projectile
        // tied to a target or an ability position does not follow its shooter. With the shooter at
        // (10, 0, 10) and the position at (12, 1, 10), the offset is (2, 1, 0). If the shooter has
        // walked to X 15 by initialisation, the projectile appears at X 17.
        if (!flags.HasFlagFast(SpawnOnTargetPosition | SpawnOnAbilityUsingPos))
            projectile.AddQovaComponent(
                new SetProjectilePosAtAbilityOwnerOnInitComponent
                {
                    GetPositionFrom = shooter,
                    initialPosition = originPos,
                    offset = position - originPos,
                }
            );
    }

    /// <summary>
    /// The ability's delay component wins whenever it exists, even with a delay of 0: only its
    /// absence lets the spawn's own delay through. A component taking half of a 1.2 second attack
    /// gives 600.
    /// </summary>
    private static int DelayOf(EntityRef ability, ProjectileSpawnPositionData spawn) =>
        ability.GetProjectileBehaviorSpawnDelayComponent()?.GetDelayMs(ability) ?? spawn.ProjectileSpawnDelayMs;

    /// <summary>
    /// SpawnOnTargetPosition is tested first and so wins if both flags are set. An ability without
    /// a transform has no position of its own and falls back to its user's.
    /// </summary>
    private static Vector3 BasePointOf(
        ProjectileSpawnConfigs flags,
        EntityRef ability,
        EntityRef user,
        Vector3 attackDirection
    )
    {
        if (flags.HasFlagFast(SpawnOnTargetPosition))
            return user.WorldPosition + attackDirection;

        return flags.HasFlagFast(SpawnOnAbilityUsingPos) && ability.ContainsMask<TransformComponent>()
            ? ability.WorldPosition
            : user.WorldPosition;
    }

    /// <summary>
    /// ProjectileDirection faces away from the base point and ReverseProjectileDirection back
    /// towards it. The Custom angle is measured in the world and ignores the heading, unlike the
    /// angle that turns the offset. Null makes the caller return default.
    /// </summary>
    private static Quaternion? OrientationOf(ProjectileSpawnPositionData spawn, Vector3 heading, Vector3 offset) =>
        spawn.projectileRotation switch
        {
            ProjectileRotation.AttackDirection => Quaternion.LookRotation(heading),
            ProjectileRotation.ProjectileDirection => Quaternion.LookRotation(offset),
            ProjectileRotation.ReverseProjectileDirection => Quaternion.LookRotation(-offset),
            ProjectileRotation.Custom => Quaternion.AngleAxis(spawn.ProjectileRotationAngle, Vector3.Up),
            _ => null,
        };
}
