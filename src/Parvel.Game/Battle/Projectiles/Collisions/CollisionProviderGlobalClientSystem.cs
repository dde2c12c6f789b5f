namespace Systems;

/// <summary>Predicts the visible part of an impact: its effect, its sound and the projectile's end.</summary>
public sealed class CollisionProviderGlobalClientSystem
    : BaseSystem,
        IUpdatable,
        IReactGlobalCommand<TriggerEnterCommand>
{
    private ConcurrencyList<EntityRef> entities = null!;

    /// <summary>Whether the target is of a kind that the projectile's target settings name.</summary>
    public static bool CheckMasks(EntityRef owner, EntityRef target)
    {
        if (!owner.TryGetQovaComponent(out AbilityTargetComponent settings))
            return false;

        var include = settings.includeHashTypes.GetMasks();
        var isIncluded = settings.includeMasksAsAny
            ? target.ContainsAnyFromMask(include)
            : target.ContainsMask(include);
        return isIncluded && !target.ContainsAnyFromMask(settings.excludeHashTypes.GetMasks());
    }

    public static int GetActualAudioTrigger(EntityRef abilityOwner, bool isTargetCharacter)
    {
        if (!isTargetCharacter)
            return AudioTriggerIdentifierMap.ProjectileHitObstacleSound;

        return abilityOwner.ContainsMask<MainCharacterTagComponent>()
            ? AudioTriggerIdentifierMap.ProjectileHitEnemySound
            : AudioTriggerIdentifierMap.ProjectileHitCharacterSound;
    }

    public override void InitSystem() =>
        entities = Owner.World.Filter(
            new FilterMask(
                QMasks.ViewComponent,
                QMasks.NeedSetAbilityRadiusComponent,
                QMasks.CounterCollectionComponent
            )
        );

    /// <summary>Gives each new projectile's trigger the projectile's radius, and stops it on a foe who overlaps its shooter.</summary>
    public void UpdateLocal()
    {
        foreach (var entity in entities)
        {
            if (entity.FindView<CollisionProvider>() is not { } provider)
                continue;

            provider.Get<SphereCollider>()?.Radius = entity.GetAmount(CountersMap.RadiusAbility);
            entity.RemoveQovaComponent<NeedSetAbilityRadiusComponent>();
            StopAtLaunch(entity);
        }
    }

    public void CommandGlobalReact(TriggerEnterCommand command)
    {
        var (projectile, collider) = command;
        var bound = collider.Get<ColliderToBoundMonoComponent>();
        var target = bound?.Actor ?? collider.Get<CollisionProvider>()?.Actor ?? default;
        if (target.IsInited() && IsStoppedBy(projectile, target) && ConeOf(projectile).CheckDirection(target))
            Impact(projectile, target, EffectOffset(projectile, collider, bound));
    }

    /// <summary>The trigger appears a hand ahead of the shooter, and would never meet a foe who stands inside him.</summary>
    private void StopAtLaunch(EntityRef projectile)
    {
        if (Owner.World.GetSingleSystem<FindTargetsSystem>() is not { } search)
            return;

        using var touched = search.LaunchTargets(projectile);
        foreach (var target in touched)
        {
            if (!target.IsInited() || !IsStoppedBy(projectile, target))
                continue;

            Impact(projectile, target, Vector3.Zero);
            return;
        }
    }

    private void Impact(EntityRef projectile, EntityRef target, Vector3 effectOffset)
    {
        var isCharacter = target.ContainsMask<CharacterTagComponent>();
        var effect = isCharacter ? VisualEffectIdentifierMap.HitCharacter : VisualEffectIdentifierMap.HitObstacle;
        projectile.TryGetAbilityOwner(out var shooter);

        projectile.Command(new VisualEffectCommand(effectOffset, effect));
        Owner.World.Command(new PlaySoundByIdCommand(GetActualAudioTrigger(shooter, isCharacter), projectile, default));
        Owner.World.Command(new DestroyEntityWorldCommand(projectile));
    }

    private static bool IsStoppedBy(EntityRef projectile, EntityRef target) =>
        !projectile.ContainsMask<ScheduledForDestructionTagComponent>()
        && CheckMasks(projectile, target)
        && projectile.GetDestroyCollisionPredicate()?.IsReady(target, projectile) is true;

    /// <summary>Where the projectile sees from: a swing at its shooter's feet reaches whatever overlaps the shooter.</summary>
    private static ViewCone ConeOf(EntityRef projectile)
    {
        var origin = projectile.WorldPosition.XZ;
        var body = projectile.TryGetAbilityOwner(out var shooter) ? ViewCone.BodyAt(shooter, origin) : 0;
        return new ViewCone(origin, projectile.WorldForward.XZ, projectile.GetAbilityTargetComponent().Angle, body);
    }

    private static Vector3 EffectOffset(EntityRef projectile, Collider touched, ColliderToBoundMonoComponent? bound)
    {
        if (bound is not { HitDepthMode: HitDepthModeType.ColliderCenter })
            return Vector3.Zero;

        var toCenter = touched.Bounds.Center - projectile.WorldPosition;
        return toCenter + toCenter.Normalized * bound.projectileHitDepth;
    }
}
