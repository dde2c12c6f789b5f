/*
 * Attaches the parts of combat that belong to no single class to four kinds of container: the
 * client's GameLogic, the room's services, the heroes and the teleport ability. The client gets
 * targeting, projectile and indicator systems, and the room gets the rules for ultimate charge and
 * for revealing hidden heroes. Heroes receive their health, status, healing and death settings,
 * and hold the teleport, which they refer to by name. Most tuning values come from CombatNumbers,
 * so that durations used in several places stay equal.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.CombatNumbers;

namespace Parvel.Content;

/// <summary>What fighting needs of the client's world, of the server's room and of every hero.</summary>
public sealed class CombatContent : ContentModule
{
    /// <summary>
    /// Links the teleport's SpawnVFXComponent to the view that Define preloads; both must use the
    /// same name.
    /// </summary>
    private const string TeleportView = "Effect_Teleport";
    /// <summary>
    /// DeathCosts turns this into levels 1 to 5, with 6, 7, 8, 9 and 10 seconds of death.
    /// </summary>
    private const int TiersCount = 5;
    /// <summary>
    /// In seconds, so the death penalties are set at 300 and 600.
    /// </summary>
    private const float Minute = 60;

    protected override void Define()
    {
        // DefineHeroes mentions TeleportAbility before DefineTeleport fills it in. The two are
        // joined by name only, so rename them together.
        DefineClient();
        DefineRoom();
        DefineHeroes();
        DefineTeleport();
        Preloaded(View(TeleportView, TeleportEffect));
    }

    /// <summary>
    /// These systems sit on one shared container and serve the whole client world, while the
    /// systems of a single ability are attached to that ability. The two markers show the automatic
    /// target and the locked one.
    /// </summary>
    private void DefineClient() =>
        Container("GameLogic")
            .With<AbilityTargetIndicatorReferenceComponent>(markers =>
                (markers.AutoTargetReference, markers.TargetLockReference) = (AimMarks.AutoTarget, AimMarks.TargetLock)
            )
            .System<PositionQuerySystem>()
            .System<FindTargetsSystem>()
            .System<AStarSampleSystem>()
            .System<AbilitiesExecutionGlobalSystem>()
            .System<CooldownsClientSystem>()
            .System<ProjectileSpawnSystem>()
            .System<ProjectilePooledVisualsSystem>()
            .System<CollisionProviderGlobalClientSystem>()
            .System<CalculateVelocityGlobalSystem>()
            .System<NotifyWhenReachMaxRangeSystem>()
            .System<DeleteEntityWhenReachMaxRangeSystem>()
            .System<SpawnVFXGlobalSystem>()
            .System<AbilityAimIndicatorGlobalSystem>()
            .System<AbilityRadiusIndicatorGlobalSystem>()
            .System<AbilityTargetIndicatorSystem>()
            .System<ActionTagretVisualSystem>();

    /// <summary>
    /// Sets how damage becomes ultimate charge. White attacks and skills give 0.04 for each point,
    /// so 500 damage is worth 20 of the 100 needed, while damage by an ultimate gives none and so
    /// can't pay for the next one. Damage of a type not listed falls back to 0.015. Hitting a
    /// character has a weight of 1, and other damageable things 0.25. The default equipment
    /// abilities are assigned as a whole list, built from HeroContent.EquipmentNames, so earlier
    /// entries are dropped.
    /// </summary>
    private void DefineRoom() =>
        Container(RoomContent.Services)
            .With<HideGlobalSettings>(hiding => hiding.DurationAfterActionDeclassified = RevealedSeconds)
            .With(
                new UltimateSettingsComponentBluePrint
                {
                    FallbackPercentage = ChargePerDamageTaken,
                    percentagesByDamageType =
                    [
                        new(DamageTypeIdentifierMap.CharacterWhiteAttack, ChargePerDamageDealt),
                        new(DamageTypeIdentifierMap.CharacterSkill, ChargePerDamageDealt),
                        new(DamageTypeIdentifierMap.CharacterUltimate, 0),
                    ],
                    percentagesByTargetTag =
                    [
                        new(nameof(CharacterTagComponent), 1),
                        new(nameof(DamageableTagComponent), 0.25f),
                    ],
                }
            )
            .Edit<EquipmentAbilitiesGlobalComponentBluePrint>(all =>
                all.DefaultAbilities = [.. HeroContent.EquipmentNames.Select(Equipment)]
            )
            .System<CooldownsClientSystem>()
            .System<DestroyEntityAfterDelayGlobalSystem>();

    private void DefineHeroes()
    {
        // Applies to whatever is built on HeroContent.Any. Vulnerable makes the hero a target but
        // gives no health, which is left to the class. Charge grows by 1 a second, so an ultimate
        // fills in 100 seconds without any fighting. Resting heals 40 a second once 6 seconds have
        // passed since the last blow, against 300 at the fountain. Holds appends the teleport and
        // keeps abilities that were already there.
        Container(HeroContent.Any)
            .Vulnerable(HeroViews.Radius)
            .With<DamageResistanceTagComponent>()
            .With<StatusHolderComponent>()
            .With<ModifiersCollectionComponent>()
            .With<StayStillComponent>()
            .With<InMovementComponent>()
            .With<OccupiedSlotsComponent>()
            .With(
                new SnapCharacterPointsComponentBluePrint
                {
                    Points = [new(new Vector3(0, 0, 1.3f), AbilityTypeIdentifierMap.HarvesterGrabPoint)],
                }
            )
            .With(new DiminishingComponentBluePrint { Diminishing = [RepeatedStuns()] })
            .With(DeathCosts())
            .Counter(FountainHealAmount, FountainHealthPerSecond)
            .Counter(PassiveHealingAmount, RestingHealthPerSecond)
            .Counter(PassiveHealingDelay, RestAfterSeconds)
            .Counter(UltimateCooldownCurrent)
            .Counter(UltimateCooldownTickPerSecond, ChargePerSecond)
            .Holds(Ability("TeleportAbility"))
            .System<AbilitiesSystem>()
            .System<TransferCountersToAbilitiesSystem>()
            .System<ModifiersProcessingSystem>();

        // Only the local hero gets this system; putting it on HeroContent.Any would run it for the
        // others too.
        Container(HeroContent.Local).System<CharacterDeathSystem>();
    }

    /// <summary>
    /// The entry without cooldown only executes the ability; the 20 seconds are left to
    /// TeleportCooldownSystem, and Ready still refuses a new cast while OnCoolDownTagComponent is
    /// present. Casting time and status share TeleportSeconds, so the status covers the whole 4
    /// seconds of the cast. With isSelf the user needs no aim.
    /// </summary>
    private void DefineTeleport() =>
        Ability("TeleportAbility", Presets.Ready, Presets.WithoutCooldown)
            .OfType(AbilityTypeIdentifierMap.Teleport)
            .Animated(PlayerAnimatorTriggers.Teleport)
            .With<TargetedAbilityTagComponent>(targeted => targeted.isSelf = true)
            .With<SpawnVFXComponent>(effect => effect.VFXref = TeleportView)
            .Counter(CastingTime, TeleportSeconds)
            .Counter(Cooldown, TeleportCooldown)
            .Counter(Delay, 0.3f)
            .Grants(StatusIdentifierMap.TeleportStatus, TeleportSeconds)
            .System<SendAbilityIntentionsSystem>()
            .System<TeleportCooldownSystem>()
            .System<TeleportVisualAbilitySystem>();

    /// <summary>
    /// Attached keeps the effect on the hero. The ring repeats every 0.8 seconds, so it goes on for
    /// as long as the effect is shown.
    /// </summary>
    private static SceneObject TeleportEffect() =>
        (Effects.Aura(Palette.Magic.Color, 1.1f) + Effects.Ring(Color.White, 1.4f, 0.8f).Repeating(0.8f))
            .Attached()
            .Create();

    /// <summary>Each stun within a few seconds of the last is shorter.</summary>
    private static DiminishingData RepeatedStuns() =>
        new()
        {
            DiminishingGroupIdentifier = new()
            {
                Name = "Stuns",
                identifiers = [(StatusIdentifier)StatusIdentifierMap.StunStatus],
            },
            Timeout = 5,
            Power = 0.3f,
            Limit = 0.6f,
        };

    /// <summary>A second more for each tier, and more again as the match goes on.</summary>
    private static CharacterDeathSettingsComponentBluePrint DeathCosts() =>
        new()
        {
            levels =
            [
                .. Enumerable
                    .Range(0, TiersCount)
                    .Select(tier => new EngineCharacterDeathLevelSettings(tier + 1, [], DeadSeconds + tier)),
            ],
            penaltySettings = [new() { Time = 5 * Minute, Penalty = 3 }, new() { Time = 10 * Minute, Penalty = 6 }],
        };
}
