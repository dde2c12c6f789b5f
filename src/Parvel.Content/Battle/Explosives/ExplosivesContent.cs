using static Counters.CountersMap;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static Parvel.Content.Synth;

namespace Parvel.Content;

/// <summary>
/// What the bomb workshop's wares become once a hero lays them down: a mine that arms and bursts under a foe, a keg
/// that goes up when it is broken, and a big bomb that burns down its fuse. While an explosive is on top of a hero's
/// load, its attack lays it.
/// </summary>
public sealed class ExplosivesContent : ContentModule
{
    /// <summary>The attack of a hero who carries an explosive on top of its load.</summary>
    public const string Placer = "PlaceGoodsAbility";

    /// <summary>The global part of every battle that shows friendly mines' radii.</summary>
    public const string Indicators = "MineIndicators";

    /// <summary>A friendly mine's radius shows to a hero within this share of it, in per cent.</summary>
    public const int IndicatorPercent = 200;

    private const string ArmingSound = "Sound_MineArming";
    private const string BlastSound = "Sound_Blast";

    /// <summary>The placed explosives, each with the goods that it is made from.</summary>
    public static Explosive Mine { get; } =
        new(MineGoods_Tier1, "Projectile_Combat_Mine_Tier1", "MineExplosionAbility_Tier1", Recipes.Mine)
        {
            Damage = 420,
            Radius = 2.5f,
            FuseSeconds = 2,
            TriggerRadius = 1.1f,
        };

    public static Explosive Keg { get; } =
        new(BombBarrelGoods_Tier1, "Projectile_Combat_BombBarrel_Tier1", "BombBarreExplosionAbility_Tier1", Recipes.Keg)
        {
            Damage = 600,
            Radius = 3,
            Health = 150,
        };

    public static Explosive BigBomb { get; } =
        new(BigBombGoods_Tier1, "Projectile_Combat_BigBomb_Tier1", "BigBombExplosionAbility_Tier1", Recipes.BigBomb)
        {
            Damage = 2500,
            Radius = 5,
            FuseSeconds = 6,
        };

    public static Explosive[] All { get; } = [Mine, Keg, BigBomb];

    private static Model ShakingKeg { get; } =
        new("KegPlaced", Node("Keg", ExplosiveGoodsContent.Keg.Part))
        {
            Animator = new AnimatorBuilder().While(
                "ExplosionWarning",
                Clips.Loop("Shake", 0.24f).Turn("Keg", (0, 0, 0, -6), (0.5f, 0, 0, 6), (1, 0, 0, -6))
            ),
        };

    public static Explosive? MadeOf(int goods) => Array.Find(All, explosive => explosive.Goods == goods);

    /// <summary>After the heroes' hands, whose order of goods this puts the explosives in front of.</summary>
    protected internal override int Order => 1;

    protected override void Define()
    {
        Asset(
            ArmingSound,
            () => (Knock(1700, 0.06f) + Knock(2300, 0.05f).Gain(0.6f)).Loudness(0.3f).ToClip(ArmingSound)
        );
        Asset(BlastSound, () => (Boom(0.9f) + Thump(60).Gain(0.8f)).Loudness(0.6f).ToClip(BlastSound));

        var radius = View("Indicator_MineRadius", () => AimMarks.Arc(360));
        DefinePlacer();
        DefineMine(radius);
        DefineKeg();
        DefineBigBomb();

        var indicators = Container(Indicators)
            .With(new MineIndicatorSettingsComponentBluePrint { MineContainer = Container(Mine.Placed) })
            .With<MineIndicatorSettingsComponent>(settings => settings.PercentRadiusVisible = IndicatorPercent)
            .With<AbilityIndicatorReferenceComponent>(preview => preview.Reference = radius)
            .System<MineIndicatorGlobalSystem>();
        LocationPart(Indicators, (root, _) => root.AddChild(Indicators).Actor(indicators));
    }

    private void DefinePlacer()
    {
        var placer = Ability(Placer, Presets.WithCooldown)
            .OfType(AbilityTypeIdentifierMap.AttackWhite)
            .With<PlaceGoodsAbilityTagComponent>()
            .With<TargetedAbilityTagComponent>(targeted => targeted.isSelf = true)
            .With<IconComponent>(icon => icon.iconRef = Recipes.Mine.Icon)
            .Usable(AbilityAuthoring.CanAct)
            .Counter(Cooldown, 0.6f)
            .System<ActionPlaceMineAbilitySystem>();
        Container(HeroContent.Any)
            .With(new PlaceMineAbilityHolderComponentBluePrint { DefaultAbility = placer })
            .System<ManagePlaceMineAbilitySystem>()
            .Edit<GoodsDropPrioritiesComponentBluePrint>(order =>
                order.priorities = [.. All.Select(explosive => explosive.Goods), .. order.priorities]
            );
    }

    private void DefineMine(AssetReference radius)
    {
        var blast = Blast(Mine, DamageTypeIdentifierMap.ExplosionSmall);
        Placed(Mine, () => Armed(ExplosiveGoodsContent.Mine, glowing: "Mine", sparks: Vector3.UnitY * 0.45f), blast)
            .With<MineBombTagComponent>()
            .With<AbilityIndicatorReferenceComponent>(shown => shown.Reference = radius)
            .Counter(AfterInitAbilityExecutionDelay, Mine.FuseSeconds)
            .Counter(RadiusAbility, Mine.Radius)
            .Counter(Radius, Mine.TriggerRadius)
            .System<MineSetupSystem>()
            .System<MineAbilitySystem>()
            .Sounds(ContainerAuthoring.SoundOf(AudioTriggerIdentifierMap.OnAbilityExecute, ArmingSound));
    }

    private void DefineKeg()
    {
        var blast = Blast(Keg, DamageTypeIdentifierMap.ExplosionSmall);
        Placed(Keg, Broken, blast)
            .With<DamageableTagComponent>()
            .With<DestroyOnDeathTagComponent>()
            .With<BoundHolderComponent>(bounds =>
                bounds.boundElements = [BoundElement.Create(isCircle: true, Vector3.Zero, new Vector3(1.6f, 2, 1.6f))]
            )
            .Counter(HealthMax, Keg.Health)
            .Counter(Health, Keg.Health)
            .Counter(Damage, Keg.Health / 2)
            .System<DamageableAnimationSystem>();
    }

    private void DefineBigBomb()
    {
        var blast = Blast(BigBomb, DamageTypeIdentifierMap.ExplosionSmall).Counter(ShakePower, 2.5f);
        Placed(
                BigBomb,
                () => Armed(ExplosiveGoodsContent.BigBomb, glowing: "BigBomb", ExplosiveGoodsContent.BigBombFuseTip),
                blast
            )
            .With<BombTagComponent>()
            .Counter(AfterInitAbilityExecutionDelay, BigBomb.FuseSeconds)
            .System<MineAbilitySystem>()
            .System<ColorEffectSystem>()
            .Sounds(ContainerAuthoring.SoundOf(AudioTriggerIdentifierMap.OnAbilityExecute, ArmingSound));
    }

    /// <summary>An explosive that lies where it was laid, in its side's colours, and bursts when it is despawned.</summary>
    private EntityContainer Placed(Explosive explosive, Func<SceneObject> view, EntityContainer blast) =>
        Container(explosive.Placed)
            .With<FactionComponent>()
            .With<IconComponent>(icon => icon.iconRef = explosive.Recipe.Icon)
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term(explosive.Recipe.Term) })
            .With(new SpawnEntityAfterDeathComponentBluePrint { Container = blast })
            .Shown(View(explosive.Placed, view));

    /// <summary>
    /// The burst is an area effect that the server shows to everyone, for as long as its look lasts, and that shakes
    /// the cameras of the heroes near it.
    /// </summary>
    private EntityContainer Blast(Explosive explosive, int damageType)
    {
        var burst = Burst(explosive.Radius);
        var look = View($"{explosive.Blast}_Effect", () => CombatLooks.Once(burst).Having(new ParticleSystemManager()));
        return Container(explosive.Blast, Presets.Burst)
            .With<UseProjectileCountersTagComponent>()
            .Reach(explosive.Radius)
            .Hurts(damageType)
            .Counter(Damage, explosive.Damage)
            .Counter(ShakePower, 1.4f)
            .With<SpawnVFXComponent>(area => area.VFXref = look)
            .Counter(Lifetime, burst.Length)
            .Sounds(ContainerAuthoring.SoundOf(AudioTriggerIdentifierMap.ProjectileAttackStartedSound, BlastSound));
    }

    /// <summary>
    /// A blast whose wave runs out as far as the server says it reaches, and whose smoke hangs for as long as the
    /// server holds it.
    /// </summary>
    private static Effect Burst(float radius) =>
        Effects.Explosion(radius)
        + Effects.Ring(Palette.Fire.Color, radius: 0.5f, seconds: 0.6f).SizedByArea()
        + Effects
            .Puff(Color.Hex(0x8E8996), 8)
            .With(smoke => smoke.StartLifetime = (1.1f, 1.6f))
            .LastingAsShown()
            .Up(0.4f)
            .Scale(radius / 1.6f);

    /// <summary>
    /// A pulsing explosive: the glow of its core or fuse rises and falls, and a spark leaps from there at the end of each
    /// pulse. Its body keeps its own colours, so that a black bomb stays black.
    /// </summary>
    private static SceneObject Armed(Model model, string glowing, Vector3 sparks)
    {
        var view = new SceneObject(glowing);
        var body = view.AddChild(model.Create());
        var spark = Effects
            .Sparks(Palette.Fire.Color, 6)
            .OnDemand()
            .At(sparks.X, sparks.Y, sparks.Z)
            .Place(view, "Spark");
        view.Add(
            new Bomb
            {
                animationCurve = Curve.Smooth((0, 0), (0.35f, 1), (0.7f, 0)),
                fx = spark,
                colorStart = Color.Black,
                colorEnd = Color.Hex(0xFF5A2E),
                glowing = body.FindDescendant(ExplosiveGoodsContent.Glow)?.Get<Renderer>(),
            }
        );
        SideMark(view);
        view.Add(new ParticleSystemManager { particles = [spark] });
        view.Add(new ObjectsLayer { viewObjects = [body] });
        return view;
    }

    /// <summary>A ring on the ground in the colour of the side that laid the explosive, so that a foe knows to run.</summary>
    private static void SideMark(SceneObject view)
    {
        var mark = view.AddChild(new SceneObject("SideMark"));
        var ring = mark.Add(
            new Decal
            {
                Radius = 0.75f,
                Fill = 0.1f,
                Outline = 0.2f,
            }
        );
        mark.Add(
            new ColorRenderer
            {
                colorRenderer = ring,
                friendly = Palette.Ally,
                hostile = Palette.Enemy,
            }
        );
    }

    /// <summary>A keg that shakes and smokes when one more blow will set it off.</summary>
    private static SceneObject Broken()
    {
        // Among the actors, so that a touch screen's attack can go for it.
        var view = new SceneObject("Keg") { Layer = Layers.Actor };
        var body = view.AddChild(ShakingKeg.Create());
        var smoke = view.AddChild(Effects.Puff(Color.Hex(0x5A5560), 4).Repeating(0.4f).Up(0.9f).Create("Smoke"));
        smoke.SetActive(false);
        view.Add(new SphereCollider { Radius = 0.45f, Center = Vector3.Up * 0.4f });
        view.Add<CollisionProvider>();
        view.Add(new DamageableAnimation { objectAnimator = body.Require<Animator>(), dust = smoke });
        return view;
    }
}

/// <summary>An explosive as it lies in the world.</summary>
/// <param name="Goods">The goods that a hero lays.</param>
/// <param name="Placed">The container of the laid explosive.</param>
/// <param name="Blast">The container of its burst.</param>
public sealed record Explosive(int Goods, string Placed, string Blast, Recipe Recipe)
{
    public float Damage { get; init; }
    public float Radius { get; init; }

    /// <summary>From being laid to arming, or to going off; 0 for one that waits to be broken.</summary>
    public float FuseSeconds { get; init; }

    /// <summary>How near a foe must come to a mine to set it off.</summary>
    public float TriggerRadius { get; init; }

    /// <summary>What a keg takes before it goes up. It shakes once it has half of that left.</summary>
    public float Health { get; init; }
}
