/*
 * Defines the Harvester's stats, basic attack, three active skills and passive through calls made
 * from DefineAbilities. Shared containers are declared once under a name, and the lambdas given to
 * Primary, Secondary and Ultimate derive a variant per tier from them. The wall takes two steps:
 * the skill fires falling drops, and a drop leaves a bale with health that decays. BaleRadius ties
 * together the bale's model, hit area, obstacle and aim mark, so change the size there and not in
 * one of its uses.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The controller: decides where the foes may stand, and carries off those who disagree.</summary>
public sealed class HarvesterContent() : ClassModule(ClassIdentifierMap.HarvesterClass, "Harvester")
{
    /// <summary>The parent of the bales of all tiers.</summary>
    public const string Bale = "Harvester_Wall";

    /// <summary>
    /// Sizes the model, the collider, the vulnerable area and the aim mark alike. At 0.85 a bale is
    /// 1.7 across, a little more than the 1.6 spacing in HayWall, which is what closes the wall.
    /// </summary>
    private const float BaleRadius = 0.85f;
    /// <summary>
    /// Divides a bale's health to give its decay, so a larger value makes the bale wear away more
    /// slowly.
    /// </summary>
    private const float BaleSeconds = 6;
    /// <summary>
    /// Serves as both the life of the falling drop and the length of its rising motion, so the
    /// motion finishes just as the drop gives way to the bale.
    /// </summary>
    private const float DropSeconds = 0.3f;

    private static readonly Color Chaff = Straw.Color;

    /// <summary>
    /// Built once and shared by the standing bale and the drop. The profile pairs are radius and
    /// height: the side is straight at BaleRadius from 0.3 to 1.2, and the two team-coloured bands
    /// at 0.45 and 1.05 sit on that stretch. Move a band outside it and the band no longer hugs the
    /// straw.
    /// </summary>
    public static Model BaleModel { get; } =
        new(
            "Bale",
            Lathe(Straw, 9, (0.75f, 0), (BaleRadius, 0.3f), (BaleRadius, 1.2f), (0.6f, 1.55f), (0, 1.65f))
                .Rough(0.04f, 3)
                .Mottled(),
            Torus(BaleRadius, 0.07f, Team).Up(0.45f),
            Torus(BaleRadius, 0.07f, Team).Up(1.05f)
        );

    protected override (float Health, float Damage, float Speed) Stats => (1550, 175, 5.2f);

    protected override void DefineAbilities()
    {
        MeleeAttack(cooldown: 0.95f, reach: 3.1f, arc: 170, Chaff.Lighten(0.4f));
        HayWall();
        Thresh();
        Haul();
        // Both boosts grow with the tier: tier 2 gives 200 percent passive healing and 6
        // resistance.
        Passive(
            (passive, tier) =>
                passive.Boosts(
                    Boost.Percent(PassiveHealingAmount, 150 + 25 * tier),
                    Boost.Plus(DamageResistance, 4 + tier)
                ),
            baseSuffix: "_base"
        );
    }

    /// <summary>
    /// Builds the standing bale, with the given look passed on for its end. The obstacle sits on a
    /// child object so that the Obstacle layer applies to the footprint and not to the visible
    /// bale, and its collider has the same radius as the model.
    /// </summary>
    private static SceneObject BaleView(AssetReference end)
    {
        var bale = CombatLooks.Standing(BaleModel, BaleRadius, end);
        var footprint = bale.AddChild(new SceneObject("Footprint") { Layer = Layers.Obstacle });
        footprint.Add(new SphereCollider { Radius = BaleRadius });
        footprint.Add<DynamicObstacle>();
        return bale.Having(new DecayOverTimeEffectComponent { effectPref = Shedding() });
    }

    /// <summary>Straw that falls from a bale as it wears away.</summary>
    private static SceneObject Shedding() =>
        Effects
            .Chips(Chaff, count: 0)
            .With(straw =>
                (straw.Loop, straw.Rate, straw.From, straw.StartSpeed, straw.StartSize, straw.Gravity) = (
                    true,
                    7,
                    EmitterShape.Cone(70, BaleRadius * 0.9f),
                    (0.6f, 1.4f),
                    (0.08f, 0.16f),
                    6
                )
            )
            .Up(1.3f)
            .Create("Shedding");

    /// <summary>
    /// The skill fires three drops, and each leaves a bale of the skill's tier. The shared Bale
    /// container holds what tiers have in common, and health and decay are added per tier because
    /// both depend on it.
    /// </summary>
    private void HayWall()
    {
        const string drop = "Harvester_Wall_Projectile";
        // Distance between bale centres. It must stay below twice BaleRadius, 1.7, or gaps open
        // between neighbours; at 1.6 they overlap by 0.1.
        const float spacing = 1.6f;
        var scatter = Look("BaleEnd", Effects.Puff(Chaff) + Effects.Chips(Chaff, 14).Up(0.8f));
        Container(Bale, Presets.Creation)
            .Vulnerable(BaleRadius)
            .Counter(Radius, BaleRadius)
            .With<HarvesterWallTagComponent>()
            .With<DecayOverTimeTagComponent>()
            .System<DecayOverTimeLocalSystem>()
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term("ability_harvester_primary") })
            .Shown(Look("Bale", () => BaleView(scatter)));
        Container(drop, Presets.Projectile)
            .Lasts(DropSeconds)
            .Shown(
                Look(
                    "BaleDrop",
                    () => CombatLooks.Area(BaleRadius, body: BaleModel.Part, motion: CombatLooks.Rising(DropSeconds))
                )
            );

        Primary(
                (wall, tier) =>
                {
                    // Decay is derived from health, so tougher bales do not stand longer when left
                    // alone. Tier 1 has 820 health and a decay of about 136.7, tier 2 has 940 and
                    // about 156.7, and both ratios come to BaleSeconds. The division is in
                    // floating point because BaleSeconds is a float.
                    var health = 700 + 120 * tier;
                    var bale = Container($"{Bale}_T{tier}", Bale)
                        .Healthy(health)
                        .Counter(DecayAmount, health / BaleSeconds);
                    var falling = Tier(drop, tier, baseSuffix: "").Leaves(bale);
                    // Offsets of -1.6, 0 and 1.6 put the outer edges 2.45 from the middle, which
                    // is why the aim mark below is 4.9 wide and 1.7 deep.
                    wall.Fires(Shot.There(falling, -spacing), Shot.There(falling), Shot.There(falling, spacing));
                }
            )
            .Counter(Cooldown, 11)
            .Counter(MinRadiusAbility, 2)
            .Reach(7)
            .Indicated(
                Look("WallAim", () => AimMarks.Across(width: 2 * (spacing + BaleRadius), depth: 2 * BaleRadius))
            );
    }

    private void Thresh()
    {
        const string gust = "Harvester_Pushback_Projectile_AOE";
        // Used for the burst, the skill's reach and the drawn ring, so the foes hit match what the
        // player sees.
        const float radius = 3.6f;
        Container(gust, Presets.Burst)
            .Reach(radius)
            .Hurts(BySkill)
            .Pushes(metres: 3.5f, seconds: 0.25f)
            .Plays(
                Look(
                    "Thresh",
                    Effects.Ring(Chaff, radius)
                        + Effects.Puff(Chaff, 16).Scale(1.8f)
                        + Effects.Chips(Chaff, 20).Scale(1.3f)
                )
            );

        // The burst comes 150 ms after the cast, and tier 2 deals 220 damage. The sprint is
        // granted to the Harvester by the skill itself, whether or not the burst hits anyone.
        Secondary(
                (skill, tier) =>
                    skill.Fires(Shot.Here(Tier(gust, tier, damage: 170 + 25 * tier, baseSuffix: ""), delayMs: 150))
            )
            .Counter(Cooldown, 9)
            .Reach(radius)
            .AroundSelf(AimMarks.Ring)
            .Grants(HarvesterSprintStatus, 2.5f, Boost.Percent(Speed, 30));
    }

    private void Haul()
    {
        const string hook = "Projectile_Harvester_Ultimate";
        const float range = 7;
        const float radius = 0.6f;
        // The stun on the caught hero and the Harvester's own status share this length, so the
        // victim is held for as long as the Harvester has the haul status. Change them together.
        const float seconds = 2.5f;
        var iron =
            Tube(Steel, 0.12f, 0.03f, (0, 0, -0.7f), (0, 0, 0.3f), (0.3f, 0, 0.65f), (0.65f, 0, 0.4f), (0.6f, 0, -0.1f))
            + Torus(0.16f, 0.06f, Gold).At(0, 0, -0.8f);
        // The predicates limit the hook to heroes who are neither occupied nor already in a
        // Harvester's hand, so two hooks cannot claim one victim. At speed 20 the flight over a
        // range of 7 takes 0.35 seconds.
        Missile(Container(hook + "_Base", Presets.Bolt), "Hook", () => CombatLooks.Missile(iron, trailWidth: 0.35f))
            .Reach(radius)
            .Flies(speed: 20, range)
            .Hurts(ByUltimate)
            .Inflicts(StunStatus, seconds)
            .With(
                new HarvesterUltimateTargetPredicateComponentBluePrint
                {
                    TargetPredicates = new(
                        AHero,
                        When.Lacks<CharacterOccupiedTagComponent>(),
                        When.Lacks<InHarvesterHandTagComponent>()
                    ),
                }
            )
            .System<HarvesterUltimateSystem>();

        // The lane shown is twice the hook's radius, 1.2 wide, and as long as its flight.
        // HarvesterUltimateSystem is registered on the ability as well as on the hook.
        Ultimate((ultimate, tier) => ultimate.Fires(Shot.Ahead(Tier(hook, tier, damage: 320 + 50 * tier))))
            .Reach(range)
            .Grants(HarvesterUltimate, seconds, Boost.Percent(Speed, 20))
            .Indicated(Look("HookAim", () => AimMarks.Lane(range, 2 * radius)))
            .System<HarvesterUltimateSystem>();
    }
}
