using static Counters.CountersMap;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>
/// The classes that a hero wears at the wheel of a tractor or a mecha, and the abilities that they give: the tractor's
/// head, and the mecha's fist, hook and rockets.
/// </summary>
public sealed class MachineClassesContent : CatalogueModule
{
    public const float TractorReach = 3.2f;

    public const float HookRange = 11;
    public const float RocketsRange = 12;

    /// <summary>How far apart the three rockets land, across the aim.</summary>
    public const float RocketSpread = 2.2f;

    /// <summary>From the launch to the landing, the flight of <c>MechaSecondaryCurve</c>.</summary>
    public const int RocketFlightMs = 1000;

    /// <summary>Whoever sits at the machine's controls, and is neither dead nor stunned.</summary>
    private static PredicateBluePrint Driving =>
        When.All(
            When.Lacks<DeathTagComponent>(),
            When.Has<CharacterOccupiedTagComponent>(),
            When.Not(When.Status(StatusIdentifierMap.StunStatus))
        );

    /// <summary>The class that a hero wears in a seat, if the seat gives one.</summary>
    public static int? ClassOf(EntityRef transport, int seatKind) =>
        seatKind != TransportSteeringWheel ? null
        : transport.ContainsMask<TractorTagComponent>() ? TractorCartDriverClass
        : transport.ContainsMask<MechaTagComponent>() ? MechaDriverClass
        : null;

    protected override void Define()
    {
        Wearing(TractorCartDriverClass, TractorHead());
        Wearing(MechaDriverClass, MechaFist(), MechaHook(), MechaRockets());
        Moving(
            MechaDriverClass,
            "Equip_Mecha",
            PlayerAnimatorTriggers.WhiteAttack,
            PlayerAnimatorTriggers.PrimarySkill,
            PlayerAnimatorTriggers.SecondarySkill
        );
        CounterLook(MechaRocket, "ability-mecha-secondary", View("Mecha_Rocket", MachineLooks.Rocket));
    }

    /// <summary>Held down, the head turns to the front and takes in what grows there; the server does the taking.</summary>
    private EntityContainer TractorHead() =>
        Named(Ability("Attack_White_Tractor", Presets.WithoutCooldown), "tractor", "attack")
            .OfType(AttackWhite)
            .Usable(Driving)
            .Reach(TractorReach)
            .System<UpdateTractorHeadPositionAbilitySystem>();

    private EntityContainer MechaFist()
    {
        const float reach = 3.2f;
        const float arc = 110;
        var blow = Container("Projectile_White_Mecha", Presets.Burst)
            .Reach(reach)
            .Searches(arc)
            .Hurts(DamageTypeIdentifierMap.CharacterWhiteAttack)
            .Plays(View("Mecha_Swing", () => CombatLooks.Swing(reach, arc, Gold.Color)));
        return Named(Ability("Attack_White_Mecha", Presets.Attack), "mecha", "attack")
            .Usable(Driving)
            .Counter(CooldownWhiteAttack, 1.1f)
            .Counter(Damage, 260)
            .Reach(reach)
            .Indicated(View("Mecha_AttackAim", () => AimMarks.Arc(arc)))
            .Fires(Shot.Here(blow, delayMs: 150));
    }

    /// <summary>A hook on a rope: it hauls the first foe that it catches to the mecha's feet.</summary>
    private EntityContainer MechaHook()
    {
        const float speed = 22;
        var hook = Container("Projectile_Mecha_Hook", Presets.Bolt)
            .Reach(0.5f)
            .Flies(speed, HookRange)
            .Hurts(DamageTypeIdentifierMap.CharacterSkill)
            // Before the pull, which follows the rope that this lays from the mecha to the catch.
            .System<MechaPullingSystem>()
            .Pulls(speed: 16, stopsAt: 2.5f)
            .Shown(View("Mecha_Hook", MachineLooks.Hook))
            .Plays(CombatLooks.Spark, CombatLooks.Impact, CombatLooks.Spark)
            .System<MechaHookSetupSystem>()
            .System<MechaStopPullingAnimationClientSystem>()
            .System<MechaStopPullingAnimationWhenCanceledClientSystem>();
        return Named(Ability("Ability_Mecha_Hook", Presets.Skill), "mecha", "primary")
            .OfType(SkillPrimary)
            .Animated(PlayerAnimatorTriggers.PrimarySkill)
            .Usable(Driving)
            .Counter(Cooldown, 7)
            .Counter(Damage, 140)
            .Reach(HookRange)
            .Indicated(View("Mecha_HookAim", () => AimMarks.Lane(HookRange, 1)))
            .Fires(Shot.Ahead(hook, height: 2));
    }

    /// <summary>Three rockets, that land side by side where the driver aims a second after they are fired.</summary>
    private EntityContainer MechaRockets()
    {
        const float radius = 2;
        var blast = Container("Projectile_Mecha_Rocket", Presets.Burst)
            .Reach(radius)
            .Hurts(DamageTypeIdentifierMap.CharacterSkill)
            .Plays(View("Mecha_Blast", () => CombatLooks.Once(Effects.Explosion(radius))));
        return Named(Ability("Ability_Mecha_Rockets", Presets.Skill), "mecha", "secondary")
            .OfType(SkillSecondary)
            .Animated(PlayerAnimatorTriggers.SecondarySkill)
            .Usable(Driving)
            .Counter(Cooldown, 9)
            .Counter(Damage, 200)
            .Reach(RocketsRange)
            .Indicated(View("Mecha_RocketsAim", () => AimMarks.Landing(radius + RocketSpread)))
            .Fires([.. new[] { -RocketSpread, 0, RocketSpread }.Select(aside => Landing(Shot.There(blast, aside)))]);
    }

    private static EngineProjectileSpawnPositionData Landing(EngineProjectileSpawnPositionData shot)
    {
        shot.ProjectileSpawnDelayMs = RocketFlightMs;
        return shot;
    }

    private void Wearing(int classId, params EntityContainer[] abilities) =>
        Configs.Edit<ClassesConfigComponentBluePrint>(table =>
            table.Of(classId).tiersData = [
                new EngineCharacterTierData
                {
                    equipData =
                    [
                        new EngineCharacterEquipData { abilities = [.. abilities.Cast<ActorReferenceContainer>()] },
                    ],
                },
            ]
        );

    /// <summary>
    /// Lets a machine's abilities play their moves, on the driver and so on the machine that it drives. The driver keeps
    /// its own model and clips: it is out of sight at the controls.
    /// </summary>
    private void Moving(int classId, string name, params PlayerAnimatorTriggers[] moves)
    {
        var equipment = Equipment(name)
            .With(new ClassIdComponentBluePrint { Class = classId })
            .With<SizeComponent>(size => (size.Width, size.Height) = (2 * HeroViews.Radius, HeroContent.Height))
            .With(new AnimationsComponentBluePrint { animationTrigger = [.. moves] });
        Container("GameLogic")
            .Edit<EquipmentAbilitiesGlobalComponentBluePrint>(all =>
                all.DefaultAbilities = [.. all.DefaultAbilities, equipment]
            );
    }

    private static EntityContainer Named(EntityContainer ability, string machine, string slot)
    {
        var term = $"ability_{machine}_{slot}";
        var text = EngineFormattedString.Term($"{term}_description");
        return ability
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term(term) })
            .With(new DescriptionComponentBluePrint { Description = text })
            .With<IconComponent>(shown => shown.iconRef = $"ability-{machine}-{slot}");
    }
}
