using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The siege expert: holds ground with machines, and takes buildings apart.</summary>
public sealed class EngineerContent() : ClassModule(ClassIdentifierMap.EngineerClass, "Engineer")
{
    /// <summary>The stem of the names of the skill that throws a turret, of every tier.</summary>
    public const string TurretSkill = "Ability_Engineer_SecondarySkill";

    /// <summary>The parent of the turrets of all tiers.</summary>
    public const string Turret = "Engineer_Turret";

    private const float TurretRadius = 0.6f;
    private const float TurretSeconds = 12;

    /// <summary>How far from the hero the rocket drone circles, and how often a second.</summary>
    private const float DroneCircle = 1.4f;
    private const float DroneTurns = 0.4f;

    /// <summary>How long a thrown turret is in the air.</summary>
    public const float DropSeconds = 0.45f;

    private static readonly Color Spark = Color.Hex(0xFFB040);

    /// <summary>The orange of the turret's body in its skill's icon.</summary>
    private static readonly Paint TurretBody = Hex(0xFF8A3D);

    /// <summary>
    /// As its skill's icon draws it: a wooden tripod under a round orange body with a glowing eye and a steel barrel. The
    /// side's colour is a band round the body's foot: as a lid over the whole top, the one face the camera sees, it made
    /// the turret read as a blue box on a post.
    /// </summary>
    public static Model TurretModel { get; } =
        new(
            "Turret",
            Beam((0.6f, 0, 0), (0.1f, 0.75f, 0), 0.15f, Palette.Wood).Ring(3),
            Cylinder(0.22f, 0.2f, Iron).Up(0.65f),
            Node(
                    "Head",
                    Cylinder(0.44f, 0.12f, Team),
                    Cylinder(0.42f, 0.3f, TurretBody).Up(0.1f),
                    Dome(0.42f, TurretBody).Up(0.4f),
                    Rod((0, 0.32f, 0.3f), (0, 0.32f, 0.85f), 0.13f, Steel),
                    Rod((0, 0.32f, 0.8f), (0, 0.32f, 1), 0.18f, Iron),
                    Node(Lamp, Ball(0.13f, Magic)).At(0, 0.58f, 0.26f)
                )
                .Up(0.85f)
        )
        {
            Animator = new AnimatorBuilder().On(Broken, Breaking(), stay: true),
        };

    private const string Lamp = "Lamp";
    private const string Broken = "Broken";
    private const float BreakSeconds = 0.6f;

    protected override (float Health, float Damage, float Speed) Stats => (1300, 104, 5.4f);

    private static Part Cog =>
        Cylinder(0.22f, 0.12f, Copper) + Box(0.14f, 0.12f, 0.16f, Gold, bevel: 0).At(0, 0, 0.27f).Ring(6);

    protected override void DefineAbilities()
    {
        RangedAttack(
            cooldown: 0.7f,
            range: 7,
            speed: 18,
            () => CombatLooks.Missile(Cog, motion: CombatLooks.Spinning(DroneTurns))
        );
        Grenade();
        DropTurret();
        RocketDrone();
        Passive((passive, tier) => passive.Boosts(Boost.DamageAgainst(When.Not(AHero), 30 + 5 * tier)));
    }

    private void Grenade()
    {
        const float radius = 2.8f;
        const float fuseSeconds = 0.65f;
        var blast = Container("Projectile_Engineer_PrimarySkill_AOE", Presets.Burst)
            .Reach(radius)
            .Hurts(BySkill)
            .Pushes(metres: 1.6f, seconds: 0.15f)
            .Counter(ShakePower, 1.2f)
            .Plays(Look("Blast", Effects.Explosion(radius)));
        var shell = (Ball(0.36f, Iron) + Cylinder(0.1f, 0.16f, Gold).Up(0.32f) + Ball(0.1f, Fire).Up(0.56f)).Up(0.36f);
        var grenade = Container("Projectile_Engineer_PrimarySkill", Presets.Projectile);
        grenade
            .Lasts(fuseSeconds)
            .Leaves(blast)
            .Shown(
                Look("Grenade", () => CombatLooks.Area(radius, body: shell, motion: CombatLooks.Lobbed(DropSeconds)))
            );

        Primary((skill, tier) => skill.Counter(Damage, 260 + 35 * tier))
            .Counter(Cooldown, 7)
            .Reach(9)
            .Fires(Shot.There(grenade))
            .Indicated(Look("GrenadeAim", () => AimMarks.Landing(radius)));
    }

    private void DropTurret()
    {
        const string crate = "Projectile_Engineer_SecondarySkill";
        DefineTurret();

        // The thrower's own client flies the turret at once; the crate only marks where it lands.
        Container(crate, Presets.Projectile)
            .Lasts(DropSeconds)
            .Shown(Look("TurretDrop", () => CombatLooks.Area(2 * TurretRadius)));
        CounterLook(
            EngineerTurret,
            "ability-engineer-secondary",
            View("Turret_Flying", () => GoodsViews.Flying(TurretModel))
        );

        Secondary(
                (skill, tier) =>
                    skill.Fires(
                        Shot.There(Tier(crate, tier, baseSuffix: "").Leaves(TurretOf(tier)), onOpenGround: true)
                    )
            )
            .Counter(Cooldown, TurretSeconds + 2)
            .Reach(5)
            .With<AbilitySampleAStarTagComponent>(ground => ground.SampleToMinDistance = true)
            .Indicated(Look("TurretAim", () => AimMarks.Landing(2 * TurretRadius)))
            .System<ThrowTurretVisualSystem>();
    }

    private void DefineTurret()
    {
        const float range = 8;
        var pellet = Container("Projectile_Turret", Presets.Homing);
        Missile(pellet, "Pellet", () => CombatLooks.Missile(Ball(0.16f, new Paint(Spark).Glowing())))
            .Reach(0.2f)
            .Flies(speed: 20, 2 * range)
            .Hurts(DamageTypeIdentifierMap.Tower)
            .Inflicts(EngineerTurretSlowStatus, 0.9f, Boost.Percent(Speed, -15));
        Ability("Attack_Turret", Presets.Automatic).Reach(range).Counter(Cooldown, 0.7f).Fires(Shot.Ahead(pellet));

        // The ability must be listening before it is executed.
        Ability("Ability_Engineer_SecondarySkill_TurretAbility_Base")
            .OfType(AbilityTypeIdentifierMap.Peculiarity)
            .With<PassiveAbilityTag>()
            .With<AbilityTargetComponent>()
            .System<ApplyDecayDmgAbilitySystem>()
            .System<ExecuteOnInitServerSystem>();

        Container(Turret, Presets.Creation)
            .With<TurretTagComponent>()
            .Vulnerable(TurretRadius)
            .WithWidget(height: 1.4f)
            .With<IconComponent>(icon => icon.iconRef = "ability-engineer-secondary")
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term("ability_engineer_secondary") })
            .Shown(Look("Turret", Wrecked))
            .System<AbilitiesHolderExecutorSystem>();
    }

    /// <summary>A turret that is destroyed or runs down slumps on its post, and its lamp goes out.</summary>
    private static SceneObject Wrecked()
    {
        var view = CombatLooks.Standing(TurretModel, TurretRadius, lingers: BreakSeconds);
        var lamp = view.FindDescendant(Lamp)!;
        view.Add(
            new AfterLifeSetTriggersMonoComponent
            {
                _animator = view.GetInChildren<Animator>()!,
                SetTriggers = [Broken],
                _objects = [lamp],
            }
        );
        view.Add(new EnableChildrenObjectsOnPooling { Children = [lamp] });
        return view;
    }

    /// <summary>The head tips forward and sinks, and the post sags beneath it.</summary>
    private static AnimationClip Breaking() =>
        Clips
            .Clip(Broken, BreakSeconds)
            .Turn("Head", (0, 0, 0, 0), (0.6f, 38, 0, 14, Ease.OutBack), (1, 32, 0, 12))
            .Move("Head", (0, 0, 0, 0), (1, 0, -0.4f, 0.1f, Ease.InQuad));

    private EntityContainer TurretOf(int tier)
    {
        const string wear = "Ability_Engineer_SecondarySkill_TurretAbility";
        var health = 600 + 90 * tier;
        return Container($"{Turret}_T{tier}", Turret)
            .Healthy(health)
            .Holds(
                Ability($"Attack_Turret_T{tier}", "Attack_Turret").Counter(Damage, 50 + 8 * tier),
                Ability($"{wear}_T{tier}", wear + "_Base").Counter(DecayAmount, health / TurretSeconds)
            );
    }

    private void RocketDrone()
    {
        const string drone = "Projectile_Engineer_Ultimate";
        const string rocket = "Projectile_Engineer_Ultimate_Shot";
        const float radius = 6.5f;
        const float seconds = 5;

        // It circles the hero at his shoulder: straight over his head it would hide behind his plate.
        var hull = (
            Ball(0.38f, Copper)
            + Torus(0.42f, 0.08f, Team)
            + Box(1.9f, 0.05f, 0.2f, Steel).Up(0.45f).Ring(2)
            + Ball(0.14f, Lamplight).Up(-0.35f)
        ).At(DroneCircle, 2.4f, 0);
        Container(drone + "_Base", Presets.Zone)
            .Reach(radius)
            .Counter(Interval, 0.7f)
            .Lasts(seconds)
            .Follows()
            .Shown(Look("Drone", () => CombatLooks.Area(radius, body: hull, motion: CombatLooks.Spinning(DroneTurns))))
            .Plays(Look("DroneStart", Effects.Sparks(Spark, 20).Up(3)));
        Missile(
                Container(rocket + "_Base", Presets.Homing),
                "Rocket",
                () => CombatLooks.Missile(CombatLooks.Rocket(1), wake: CombatLooks.Exhaust(0.5f))
            )
            .Reach(0.25f)
            .Flies(speed: 13, 2 * radius)
            .Hurts(ByUltimate);

        Ultimate(
                (ultimate, tier) =>
                {
                    var salvo = Ability($"Ability_Engineer_Ultimate_Salvo_T{tier}", Presets.Volley)
                        .Fires(Shot.Ahead(Tier(rocket, tier, damage: 85 + 14 * tier), height: 3));
                    ultimate.Fires(Shot.Here(Tier(drone, tier).Also(salvo)));
                }
            )
            .Reach(radius)
            .AroundSelf(AimMarks.Ring)
            .Grants(EngineerFlyingStatus, seconds, Boost.Percent(Speed, 25));
    }
}
