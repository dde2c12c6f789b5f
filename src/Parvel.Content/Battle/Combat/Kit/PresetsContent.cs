/*
 * Fills in the containers named in Presets, from which abilities and projectiles inherit. Small
 * parts come first: entries that execute an ability, then animation, revealing and prediction,
 * which are combined into skills, attacks and ultimates. Projectiles grow the same way, from a
 * bare one through collision to flight. Parents are given by name, and where two of them set the
 * same component the later one wins, so the order of arguments matters.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Presets;

namespace Parvel.Content;

/// <summary>Defines the <see cref="Presets"/>.</summary>
public sealed class PresetsContent : ContentModule
{
    /// <summary>
    /// Building blocks for the presets below, kept private because content should start from a
    /// finished preset.
    /// </summary>
    private const string Animation = "Ability_Animated";
    private const string Aimed = "Attack_Aimed";
    private const string Prediction = "Attack_Predicted";
    private const string NoPrediction = "Attack_NotPredicted";
    private const string UnpredictedSkill = "NotPredict_Attack_Skill";
    private const string Reveal = "Ability_Declassify";
    private const string Collision = "ExecuteOnCollision_Preset";

    // Long enough to be noticed by one tick of the server.
    private const float BurstSeconds = 0.1f;

    // Keeps a second press from being sent before the server has emptied the charge.
    private const float UltimateCooldown = 1;

    protected override void Define()
    {
        // The order of these calls is free as far as parents go: Skill, for one, names Prediction
        // before that is defined.
        DefineEntries();
        DefineAttacks();
        DefineProjectiles();
        DefineFlight();
        // For things with a side and health of their own: DestroyOnDeathTagComponent marks them to
        // be removed when they die.
        Container(Creation)
            .With<FactionComponent>()
            .With<DestroyOnDeathTagComponent>()
            .With<AfterLifeTagComponent>()
            .System<ColorEntitySystem>();
    }

    private void DefineEntries()
    {
        // Usable adds the cooldown check to CanAct by itself, so Ready covers both the user's
        // state and the cooldown.
        Ability(Ready).Usable(CanAct);
        // An ability should inherit just one of these three entries, as each brings its own
        // executing system.
        Ability(WithoutCooldown).System<ExecuteAbilitySystem>();
        Ability(WithCooldown).System<ExecuteWithCooldownAbilitySystem>();
        Ability(WithCooldownAfterConfirm).System<ExecuteWithCooldownAfterConfirmAbilitySystem>();
        Ability(Animation).System<NotifyClientAbilityExecutionSystem>().System<AttackAnimationSystem>();
        // Whatever inherits this both reveals its user and restarts the wait for passive healing.
        Ability(Reveal).System<DeclassifyAbilitySystem>().System<ResetPassiveHealingAbilitySystem>();
        // Has no entry, since a passive is never executed by a press; its modifiers are applied by
        // the system here.
        Ability(Passive)
            .With<PassiveAbilityTag>()
            .OfType(AbilityTypeIdentifierMap.Peculiarity)
            .System<ApplyModifiersAbilitySystem>();
    }

    private void DefineAttacks()
    {
        // The entry ignores cooldowns, so a separate system starts one on execution, and Ready
        // then blocks the next use. The unpredicted skill differs only in its third part,
        // NoPrediction.
        Ability(Skill, Prediction, Ready, WithoutCooldown).System<AbilityApplyCooldownOnExecutionSystem>();
        Ability(UnpredictedSkill, NoPrediction, Ready, WithoutCooldown).System<AbilityApplyCooldownOnExecutionSystem>();
        // Leaves out Ready and Usable on purpose, because both refuse an ability that is on
        // cooldown. Here a charge is enough: with 2 charges, one use leaves 1, and the skill stays
        // usable while the other comes back.
        Ability(ChargedSkill, Prediction, WithCooldownAfterConfirm)
            .With(
                new AbilityPredicateComponentBluePrint
                {
                    AbilityPredicates = new(When.Counter(Charges, PredicateCheckType.GreaterOrEqual, 1)),
                    AbilityOwnerPredicates = new(CanAct),
                }
            )
            .System<AbilityChargesSystem>();

        // The common part of both kinds of aimed attack; it fires projectiles but has no entry and
        // no conditions, which the skills add.
        Ability(Aimed, Animation, Reveal)
            .With<ProjectileAttackTagComponent>()
            .System<CloseUIChangeResourcesWidgetAbilitySystem>()
            .System<ProjectileAttackSystem>();
        Ability(Prediction, Aimed).System<AttackClientSystem>();
        // The extra tag and the other client system are what set this apart from Prediction.
        Ability(NoPrediction, Aimed)
            .With<ProjectileAttackNonPredictTagComponent>()
            .System<AttackNonPredictionClientSystem>();

        Ability(Attack, Skill)
            .OfType(AbilityTypeIdentifierMap.AttackWhite)
            .Animated(PlayerAnimatorTriggers.WhiteAttack)
            .With<SetAnimationDurationToCooldown>()
            .With<NeedsWhiteAttackIndicatorTagComponent>()
            .With<AttackUINeedsCooldownCheckTagComponent>();

        // Usable replaces earlier conditions, so CanAct is repeated beside the charge: at 99 of
        // 100 the ultimate is refused. It has no entry of its own and gets one from the skill it
        // is combined with.
        Ability(Ultimate)
            .OfType(AbilityTypeIdentifierMap.SkillUltimate)
            .Animated(PlayerAnimatorTriggers.Ultimate)
            .With<UltimateCounterUsageAbilityTagComponent>()
            .With(new CounterReferenceComponentBluePrint { counter = ShakePower })
            .Counter(Cooldown, UltimateCooldown)
            .Usable(
                When.All(
                    CanAct,
                    When.Percent(UltimateCooldownCurrent, UltimateCooldownMax, PredicateCheckType.GreaterOrEqual, 100)
                )
            );

        // The ultimate's own parts come last, so that they win over the skill's.
        Ability(PredictedUltimate, Skill, Ultimate);
        // Ultimate must stay last here too: otherwise the skill's conditions would win, and a full
        // charge would no longer be asked for.
        Ability(UnpredictedUltimate, UnpredictedSkill, Ultimate);

        // Has neither Ready nor Aimed, so it fires without checking its user, playing an animation
        // or revealing anyone.
        Ability(Volley, WithoutCooldown)
            .With<ProjectileAttackNonPredictTagComponent>()
            .System<ProjectileAttackSystem>();

        // No user condition is given, so only the cooldown and the target count. When.Enemy is
        // narrower than Foe, which also lets in what belongs to neither side. Searches() looks all
        // round, nearest first, and leaves out the owner.
        Ability(Automatic, WithCooldown)
            .OfType(AbilityTypeIdentifierMap.AttackRange)
            .With<ProjectileAttackTagComponent>()
            .With<ProjectileAttackNonPredictTagComponent>()
            .Searches()
            .Usable(
                target: When.All(
                    When.Enemy,
                    When.Lacks<HarvesterWallTagComponent>(),
                    When.Not(When.Status(StatusIdentifierMap.InvisibilityStatus))
                )
            )
            .System<ProjectileAttackSystem>();
    }

    private void DefineProjectiles()
    {
        // The life of 0.1 seconds is a default for bursts and pure effects; anything meant to stay
        // longer must call Lasts again.
        Container(Projectile)
            .Shown(RoomContent.NoView)
            .With<ProjectileTagComponent>()
            .With<AbilityOwnerComponent>()
            .With<InitProjectilePooledVisualComponentTag>()
            .Lasts(BurstSeconds);

        // Searches limits the candidates to the living and damageable, and Touches then keeps the
        // foes. Both can be replaced by a child, as TouchesFriends does.
        Container(Collision)
            .Searches()
            .Touches(Foe)
            .With<ExecuteCollisionComponent>(touches => touches.ExecuteOnce = true);
        Container(Burst, Projectile, Collision);
        // Turning ExecuteOnce off lets the zone act again on the same foe, four times a second by
        // default. It inherits the life of 0.1 seconds, so a zone needs its own Lasts.
        Container(Zone, Projectile, Collision)
            .With<ExecuteCollisionComponent>(touches => touches.ExecuteOnce = false)
            .Counter(Interval, 0.25f);
    }

    private void DefineFlight()
    {
        // An upper limit for flight: at speed 10 a projectile gets 50 metres at most, even if its
        // range is 60.
        const float longestFlight = 5;
        Container("ProjectileMove_Preset", Projectile, Collision)
            .Lasts(longestFlight)
            .With<MoveSpeedComponent>()
            .With<NotifyWhenReachMaxRangeComponentTag>();

        // Ends at its range and not at a foe, since it has no part that destroys it on collision.
        Container(Piercing, "ProjectileMove_Preset")
            .With<DestroyEntityWhenReachMaxRangeComponentTag>()
            .System<ProjectileMoveClientSystem>()
            .System<ProjectileMoveSystem>();

        // This predicate is separate from the collision mask: a child that changes Touches still
        // ends only on a foe, unless it replaces this as well.
        Container("DestroyOnCollision_Preset")
            .With<SendCollisionTagComponent>()
            .With<NeedSetAbilityRadiusComponent>()
            .With(new DestroyCollisionPredicateBluePrint { TargetAndAbilityPredicates = new(Foe) });

        Container(Bolt, Piercing, "DestroyOnCollision_Preset");
        // Not built on Piercing, because it needs its own movers. It has no part that destroys it
        // at its range, so it ends on a foe, with its target, or after 5 seconds.
        Container(Homing, "ProjectileMove_Preset", "DestroyOnCollision_Preset")
            .With<HomingTargetComponent>(homing => homing.OffsetY = 1)
            .With<HomingProjectileTagComponent>()
            .System<HomingProjectileMoveClientSystem>()
            .System<DestroyWhenHomingTargetIsDestroyedSystem>()
            .System<HomingProjectileMoveSystem>();
    }
}
