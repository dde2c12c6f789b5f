using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>The words in which abilities and projectiles are described; see docs/combat.md.</summary>
public static class AbilityAuthoring
{
    /// <summary>What every hero's ability asks of its user.</summary>
    public static PredicateBluePrint CanAct =>
        When.All(
            When.Lacks<DeathTagComponent>(),
            When.Lacks<CharacterOccupiedTagComponent>(),
            When.Not(When.Status(StatusIdentifierMap.StunStatus))
        );

    /// <summary>The other side, and what belongs to neither.</summary>
    public static PredicateBluePrint Foe => When.Not(When.Ally);

    public static PredicateBluePrint AHero => When.Has<CharacterTagComponent>();

    extension(EntityContainer container)
    {
        public EntityContainer OfType(int abilityType) =>
            container.With(new AbilityTypeComponentBluePrint { typeIdentifier = abilityType });

        public EntityContainer Animated(PlayerAnimatorTriggers animation) =>
            container.With(new AbilityAnimationComponentBluePrint { AnimationIdentifier = animation });

        /// <summary>Replaces the parents' conditions. The cooldown always counts.</summary>
        public EntityContainer Usable(PredicateBluePrint? user = null, PredicateBluePrint? target = null) =>
            container.With(
                new AbilityPredicateComponentBluePrint
                {
                    AbilityPredicates = new(When.Lacks<OnCoolDownTagComponent>()),
                    AbilityOwnerPredicates = new(user),
                    TargetPredicates = new(target),
                }
            );

        /// <summary>An ability's range, or the radius within which a projectile touches things.</summary>
        public EntityContainer Reach(float metres) => container.Counter(RadiusAbility, metres);

        public EntityContainer Fires(params EngineProjectileSpawnPositionData[] shots) =>
            container.With(new ProjectileBehaviorComponentBluePrint { SpawnPositions = [.. shots] });

        public EntityContainer Indicated(AssetReference indicator) =>
            container.With<AbilityIndicatorReferenceComponent>(shown => shown.Reference = indicator);

        /// <summary>Needs no aim: it acts round its user as the key is released.</summary>
        public EntityContainer AroundSelf(AssetReference indicator) =>
            container
                .With<TargetedAbilityTagComponent>(targeted => targeted.isSelf = true)
                .With<AbilityRadiusIndicatorReferenceComponent>(shown => shown.Reference = indicator)
                .Indicated(indicator);

        /// <summary>Puts a status on the ability's user.</summary>
        public EntityContainer Grants(int status, float seconds, params ModifierBP[] modifiers) =>
            container.Status(status, seconds, modifiers).System<ApplyStatusSelfAbilitySystem>();

        /// <summary>Puts a status on whatever the projectile touches.</summary>
        public EntityContainer Inflicts(int status, float seconds, params ModifierBP[] modifiers) =>
            container.Status(status, seconds, modifiers).System<ApplyStatusTargetAbilitySystem>();

        public EntityContainer Boosts(params ModifierBP[] modifiers) =>
            container.With(new ModifiersCollectionComponentBluePrint { modifierBlueprints = modifiers });

        /// <summary>Moves the ability's user: some metres along the aim, or with 0 to the aimed point.</summary>
        public EntityContainer Dashes(float metres, float seconds) => container.Pushes(metres, seconds);

        public EntityContainer Pushes(float metres, float seconds) =>
            container
                .With<ForcePushDataComponent>(push => (push.Distance, push.TimeSec) = (metres, seconds))
                .System<TargetForcePushSystem>();

        public EntityContainer Pulls(float speed, float stopsAt) =>
            container
                .With<ForcePullDataComponent>(pull => (pull.Speed, pull.Offset) = (speed, stopsAt))
                .System<TargetForcePullSystem>();

        /// <summary>The projectile deals its ability's <c>Damage</c>, else its own, else its shooter's.</summary>
        public EntityContainer Hurts(int damageType) =>
            container.With<DamageComponent>().With(new DamageTypeComponentBluePrint { type = damageType });

        /// <summary>The projectile gives its <c>HealAmount</c> to the friendly heroes that it touches, its shooter included.</summary>
        public EntityContainer Heals() => container.TouchesFriends().System<HealTargetSystem>();

        public EntityContainer TouchesFriends() =>
            container.Touches(When.All(When.Ally, AHero)).Searches(includesUser: true);

        public EntityContainer Touches(PredicateBluePrint target) =>
            container
                .With(new CollisionMaskComponentBluePrint { CollisionPredicates = new(target) })
                .With<CollisionMaskComponent>(mask => mask.SelectMode = CollisionSelectMode.All);

        /// <summary>Looks among the living that can be damaged, nearest first, all round or within an arc of some degrees.</summary>
        public EntityContainer Searches(float arc = 0, bool includesUser = false) =>
            container
                .With(
                    new AbilityTargetComponentBluePrint
                    {
                        include = ConfigurableComponentMask.Of(typeof(DamageableTagComponent)),
                        exclude = ConfigurableComponentMask.Of(typeof(DeathTagComponent)),
                    }
                )
                .With<AbilityTargetComponent>(search =>
                {
                    (search.TargetType, search.SortTargetByDistance) = (TargetType.Target, true);
                    (search.Angle, search.ExcludeAbilityOwner) = (arc, !includesUser);
                });

        public EntityContainer Flies(float speed, float range) =>
            container.Counter(Speed, speed).Counter(RangeProjectile, range);

        public EntityContainer Lasts(float seconds) =>
            container.With<DestroyEntityAfterDelayComponent>(life =>
                (life.DelayMs, life.LiveAtLeastOneTick) = (seconds.ToMilliseconds(), true)
            );

        /// <summary>The projectile stays with its shooter, and ends when that dies.</summary>
        public EntityContainer Follows() =>
            container
                .With<ProjectileFollowCharacterComponent>()
                .System<ProjectileMoveClientSystem>()
                .System<ProjectileMoveSystem>()
                .With(new DestroyWhenOwnerComponentBluePrint { Predicates = new(When.Has<DeathTagComponent>()) })
                .With<DestroyWhenOwnerComponent>(end => end.CheckSide = CheckSideType.Both)
                .System<DestroyWhenOwnerSystem>();

        /// <summary>What appears where it ends: another projectile, or an entity. Its name must be in Containers.txt.</summary>
        public EntityContainer Leaves(EntityContainer remains) =>
            container.With(new SpawnEntityAfterDeathComponentBluePrint { Container = remains });

        /// <summary>Further abilities that the server executes on whatever the projectile touches.</summary>
        public EntityContainer Also(params EntityContainer[] parts) =>
            container
                .With(new CompositeAbilityComponentBluePrint { abilityContainers = parts })
                .System<CompositeAbilitySystem>();

        /// <summary>The effect of the projectile's appearance, and for one that flies that of its end.</summary>
        public EntityContainer Plays(
            AssetReference start,
            AssetReference hit = default,
            AssetReference miss = default
        ) =>
            container
                .System<ProjectileEffectsSystem>()
                .Sounds(
                    ContainerAuthoring.SoundOf(
                        AudioTriggerIdentifierMap.ProjectileAttackStartedSound,
                        AudioContent.Swing,
                        AudioMixerIdentifierMap.HeroesMixer
                    ),
                    ContainerAuthoring.SoundOf(
                        AudioTriggerIdentifierMap.ProjectileHitCharacterSound,
                        AudioContent.Hit,
                        AudioMixerIdentifierMap.HeroesMixer
                    ),
                    ContainerAuthoring.SoundOf(
                        AudioTriggerIdentifierMap.ProjectileHitEnemySound,
                        AudioContent.Hit,
                        AudioMixerIdentifierMap.HeroesMixer
                    ),
                    ContainerAuthoring.SoundOf(
                        AudioTriggerIdentifierMap.ProjectileHitMainCharacterSound,
                        AudioContent.Hit,
                        AudioMixerIdentifierMap.MainHeroesMixer
                    ),
                    ContainerAuthoring.SoundOf(
                        AudioTriggerIdentifierMap.ProjectileHitObstacleSound,
                        AudioContent.Chop,
                        AudioMixerIdentifierMap.HeroesMixer
                    )
                )
                .With(
                    new ProjectileEffectsComponentBluePrint
                    {
                        Effects =
                        [
                            new(VisualEffectIdentifierMap.AttackStarted, start),
                            new(VisualEffectIdentifierMap.HitCharacter, hit),
                            new(VisualEffectIdentifierMap.HitObstacle, hit),
                            new(VisualEffectIdentifierMap.HitEmpty, miss),
                        ],
                    }
                );

        /// <summary>Makes an entity a round target with health. Its view needs a collider and a <see cref="CollisionProvider"/>.</summary>
        public EntityContainer Vulnerable(float radius) =>
            container
                .With<DamageableTagComponent>()
                .With<AutoTargetPriorityComponent>()
                .With<BoundHolderComponent>(bounds =>
                    bounds.boundElements = [
                        BoundElement.Create(isCircle: true, Vector3.Zero, new Vector3(4 * radius, 2, 4 * radius)),
                    ]
                );

        public EntityContainer Healthy(float health) => container.Counter(HealthMax, health).Counter(Health, health);

        public EntityContainer Holds(params EntityContainer[] abilities) =>
            container.Edit<AbilitiesHolderComponentBluePrint>(holder =>
                holder.DefaultAbilities = [.. holder.DefaultAbilities, .. abilities]
            );

        private EntityContainer Status(int status, float seconds, ModifierBP[] modifiers) =>
            container.Edit<StatusComponentBluePrint>(given =>
                given.statuses.Add(
                    new EngineStatusData
                    {
                        StatusID = status,
                        Timeout = seconds,
                        Modifiers = [.. modifiers],
                    }
                )
            );
    }
}
