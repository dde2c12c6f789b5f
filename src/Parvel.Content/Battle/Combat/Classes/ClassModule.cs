using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The base of a class's content: it names the abilities, and enters them in the class table and the menus.</summary>
/// <remarks>
/// A class has five grades, from the default tier to tier 3. Its skills and its passive go from T0 to T4 with them;
/// its ultimate starts at the second grade, with T0.
/// </remarks>
public abstract class ClassModule(int classId, string name) : CatalogueModule
{
    protected const int TopGrade = 4;
    protected const int White = DamageTypeIdentifierMap.CharacterWhiteAttack;
    protected const int BySkill = DamageTypeIdentifierMap.CharacterSkill;
    protected const int ByUltimate = DamageTypeIdentifierMap.CharacterUltimate;

    // Each grade adds this share of the first grade's health and damage.
    private const float GrowthPerGrade = 0.12f;

    // The blow lands this far into the swing.
    private const int WindUpMs = 90;

    private readonly List<SkillDescriptionData> descriptions = [];
    private readonly Dictionary<int, SkillFigures> figures = [];
    private readonly List<EntityContainer>[] abilitiesByGrade =
    [
        .. Tiers(0, TopGrade).Select(_ => new List<EntityContainer>()),
    ];

    /// <summary>Of the first grade.</summary>
    protected abstract (float Health, float Damage, float Speed) Stats { get; }

    private string Word => name.ToLowerInvariant();

    protected sealed override void Define()
    {
        DefineAbilities();
        Configs
            .Edit<ClassesConfigComponentBluePrint>(table =>
                table.Of(classId).tiersData = [.. Tiers(0, TopGrade).Select(Grade)]
            )
            .Edit<ClassDescriptionsComponentBluePrint>(table => Present(table.Of(classId)));
    }

    protected abstract void DefineAbilities();

    /// <summary>A basic attack that strikes everything in an arc.</summary>
    /// <returns>Its projectile.</returns>
    protected EntityContainer MeleeAttack(float cooldown, float reach, float arc, Color streak)
    {
        var blow = Container($"Projectile_White_{name}", Presets.Burst);
        BasicAttack(cooldown, reach, () => AimMarks.Arc(arc), Shot.Here(blow, WindUpMs));
        return blow.Reach(reach)
            .Searches(arc)
            .Hurts(White)
            .Plays(Look("Swing", () => CombatLooks.Swing(reach, arc, streak)));
    }

    /// <summary>A basic attack that flies to the first foe.</summary>
    /// <returns>Its projectile.</returns>
    protected EntityContainer RangedAttack(float cooldown, float range, float speed, Func<SceneObject> missile)
    {
        const float radius = 0.3f;
        var bolt = Container($"Projectile_White_{name}", Presets.Bolt);
        BasicAttack(cooldown, range, () => AimMarks.Lane(range, 2 * radius), Shot.Ahead(bolt));
        return Missile(bolt, "Shot", missile).Reach(radius).Flies(speed, range).Hurts(White);
    }

    /// <summary>The primary skill: what all its tiers share is added to the result, and <paramref name="tiered"/> adds the rest.</summary>
    protected EntityContainer Primary(
        Action<EntityContainer, int> tiered,
        int topTier = TopGrade,
        string preset = Presets.Skill
    ) =>
        Family($"Ability_{name}_PrimarySkill", "_Base", preset, SkillPrimary, "primary", topTier, tiered)
            .OfType(SkillPrimary)
            .Animated(PlayerAnimatorTriggers.PrimarySkill);

    /// <inheritdoc cref="Primary"/>
    protected EntityContainer Secondary(Action<EntityContainer, int> tiered, int topTier = TopGrade) =>
        Family($"Ability_{name}_SecondarySkill", "_Base", Presets.Skill, SkillSecondary, "secondary", topTier, tiered)
            .OfType(SkillSecondary)
            .Animated(PlayerAnimatorTriggers.SecondarySkill);

    /// <inheritdoc cref="Primary"/>
    protected EntityContainer Ultimate(
        Action<EntityContainer, int> tiered,
        string? stem = null,
        string baseSuffix = "_Base",
        string preset = Presets.PredictedUltimate
    ) =>
        Family(
            stem ?? $"Ability_{name}_Ultimate",
            baseSuffix,
            preset,
            SkillUltimate,
            "ultimate",
            TopGrade - 1,
            tiered,
            firstGrade: 1
        );

    /// <inheritdoc cref="Primary"/>
    protected EntityContainer Passive(
        Action<EntityContainer, int> tiered,
        int topTier = TopGrade,
        string baseSuffix = "_Base",
        string preset = Presets.Passive
    ) => Family($"Ability_{name}_SpecialPassive", baseSuffix, preset, Peculiarity, "passive", topTier, tiered);

    /// <summary>An ability that is the same in every grade.</summary>
    protected EntityContainer Untiered(string container, string preset, int abilityType, string slot)
    {
        var ability = Describe(Ability(container, preset), abilityType, slot);
        Array.ForEach(abilitiesByGrade, abilities => abilities.Add(ability));
        return ability;
    }

    /// <summary>One tier of a projectile, which inherits from the projectile's base.</summary>
    protected EntityContainer Tier(string stem, int tier, float? damage = null, string baseSuffix = "_Base")
    {
        var projectile = Container($"{stem}_T{tier}", stem + baseSuffix);
        return damage is { } amount ? projectile.Counter(Damage, amount) : projectile;
    }

    /// <summary>A view of this class, ready in its pool from the battle's loading on.</summary>
    protected AssetReference Look(string what, Func<SceneObject> build) => Preloaded(View($"{name}_{what}", build));

    protected AssetReference Look(string what, Effect effect) => Look(what, () => CombatLooks.Once(effect));

    /// <summary>Gives a flying projectile its view and the usual effects of its start and end.</summary>
    protected EntityContainer Missile(EntityContainer projectile, string what, Func<SceneObject> build) =>
        projectile.Shown(Look(what, build)).Plays(CombatLooks.Spark, CombatLooks.Impact, CombatLooks.Spark);

    private void BasicAttack(
        float cooldown,
        float range,
        Func<SceneObject> indicator,
        EngineProjectileSpawnPositionData shot
    ) =>
        Untiered($"Attack_White_{name}", Presets.Attack, AttackWhite, "attack")
            .Counter(CooldownWhiteAttack, cooldown)
            .Reach(range)
            .Indicated(Look("AttackAim", indicator))
            .Fires(shot);

    private EntityContainer Family(
        string stem,
        string baseSuffix,
        string preset,
        int abilityType,
        string slot,
        int topTier,
        Action<EntityContainer, int> tiered,
        int firstGrade = 0
    )
    {
        foreach (var tier in Tiers(0, topTier))
            tiered(Ability($"{stem}_T{tier}", stem + baseSuffix), tier);

        figures[abilityType] = new(Ability(stem + baseSuffix), Ability($"{stem}_T0"), Ability($"{stem}_T{topTier}"));
        foreach (var grade in Tiers(firstGrade, TopGrade))
            abilitiesByGrade[grade].Add(Ability($"{stem}_T{Math.Min(grade - firstGrade, topTier)}"));

        return Describe(Ability(stem + baseSuffix, preset), abilityType, slot);
    }

    private EntityContainer Describe(EntityContainer ability, int abilityType, string slot)
    {
        var term = $"ability_{Word}_{slot}";
        var (icon, text) = ($"ability-{Word}-{slot}", EngineFormattedString.Term($"{term}_description"));
        descriptions.Add(new(abilityType, new(Icons.Get(icon), term, text), []));
        return ability
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term(term) })
            .With(new DescriptionComponentBluePrint { Description = text })
            .With<IconComponent>(shown => shown.iconRef = icon);
    }

    private EngineCharacterTierData Grade(int grade)
    {
        var growth = 1 + GrowthPerGrade * grade;
        var equipment = new EngineCharacterEquipData
        {
            stats =
            [
                new(HealthMax, MathF.Round(Stats.Health * growth)),
                new(Damage, MathF.Round(Stats.Damage * growth)),
                new(Speed, Stats.Speed),
            ],
            abilities = [.. abilitiesByGrade[grade].Cast<ActorReferenceContainer>()],
        };
        return new EngineCharacterTierData { equipData = [equipment] };
    }

    private void Present(ClassDescriptionData description)
    {
        int[] order = [AttackWhite, SkillPrimary, SkillSecondary, SkillUltimate, Peculiarity];
        description.skillDescriptionData =
        [
            .. descriptions
                .OrderBy(skill => Array.IndexOf(order, skill.identifier.Id))
                .Select(skill => skill with { stats = figures.GetValueOrDefault(skill.identifier.Id)?.Lines ?? [] }),
        ];
        description.statsDescriptionData =
        [
            new(Icons.Get("heart"), "stat_health", "stat_health_description"),
            new(Icons.Get("swords"), "stat_damage", "stat_damage_description"),
            new(Icons.Get("boot"), "stat_speed", "stat_speed_description"),
        ];
    }
}
