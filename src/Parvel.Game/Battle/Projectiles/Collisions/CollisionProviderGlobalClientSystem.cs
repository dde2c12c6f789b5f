/*
 * Sizes the triggers of new projectiles and plays out their impacts on the client. UpdateLocal
 * handles entities that still carry NeedSetAbilityRadiusComponent. For a trigger entry,
 * CommandGlobalReact resolves the collider to an entity, lets IsStoppedBy judge the touch, and
 * then commands the effect, the sound and the destruction.
 */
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
        // With kinds A and B included, a target that has only A passes in the any mode but fails
        // otherwise. An excluded kind rejects it in both modes.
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

    /// <summary>Gives each new projectile's trigger the projectile's radius.</summary>
    public void UpdateLocal()
    {
        foreach (var entity in entities)
        {
            // An entity whose view has no provider yet keeps its tag, so the next frame tries it
            // again.
            if (entity.FindView<CollisionProvider>() is not { } provider)
                continue;

            provider.Get<SphereCollider>()?.Radius = entity.GetAmount(CountersMap.RadiusAbility);
            entity.RemoveQovaComponent<NeedSetAbilityRadiusComponent>();
        }
    }

    public void CommandGlobalReact(TriggerEnterCommand command)
    {
        var (projectile, collider) = command;
        var bound = collider.Get<ColliderToBoundMonoComponent>();
        // The actor of the bound component goes before that of the collision provider. With
        // neither, the default entity is left for the IsInited test.
        var target = bound?.Actor ?? collider.Get<CollisionProvider>()?.Actor ?? default;
        if (!target.IsInited() || !IsStoppedBy(projectile, target))
            return;

        var isCharacter = target.ContainsMask<CharacterTagComponent>();
        var effect = isCharacter ? VisualEffectIdentifierMap.HitCharacter : VisualEffectIdentifierMap.HitObstacle;
        projectile.TryGetAbilityOwner(out var shooter);

        // Effect and sound both refer to the projectile, so they are sent before the command that
        // ends it.
        projectile.Command(new VisualEffectCommand(EffectOffset(projectile, collider, bound), effect));
        Owner.World.Command(new PlaySoundByIdCommand(GetActualAudioTrigger(shooter, isCharacter), projectile, default));
        Owner.World.Command(new DestroyEntityWorldCommand(projectile));
    }

    /// <summary>
    /// The order matters. A projectile already scheduled for destruction is refused first, so
    /// another touch brings no second effect. CheckMasks fails without an AbilityTargetComponent,
    /// so the Angle read at the end has one to read from. A missing destroy predicate counts as a
    /// refusal.
    /// </summary>
    private static bool IsStoppedBy(EntityRef projectile, EntityRef target) =>
        !projectile.ContainsMask<ScheduledForDestructionTagComponent>()
        && CheckMasks(projectile, target)
        && projectile.GetDestroyCollisionPredicate()?.IsReady(target, projectile) is true
        && new ViewCone(
            projectile.WorldPosition.XZ,
            projectile.WorldForward.XZ,
            projectile.GetAbilityTargetComponent().Angle
        ).CheckDirection(target);

    private static Vector3 EffectOffset(EntityRef projectile, Collider touched, ColliderToBoundMonoComponent? bound)
    {
        // A zero offset plays the effect at the projectile's own position.
        if (bound is not { HitDepthMode: HitDepthModeType.ColliderCenter })
            return Vector3.Zero;

        var toCenter = touched.Bounds.Center - projectile.WorldPosition;
        // Lengthens the way to the centre by the hit depth: a centre 2 ahead with a depth of 0.5
        // gives an offset of 2.5.
        return toCenter + toCenter.Normalized * bound.projectileHitDepth;
    }
}
