/*
 * Defines the Sniper's stats, ranged attack, three active skills and a passive against weakened
 * foes. DefineAbilities calls one method per active skill, and all arrows are drawn from the Arrow
 * part at different scales. The ultimate is layered: the skill places a slowing field, the field
 * carries a volley ability, and the volley fires the arrows that do the damage. The three layers
 * refer to one another by name, so rename them with care.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The marksman: outranges everyone, and must keep it that way.</summary>
public sealed class SniperContent() : ClassModule(ClassIdentifierMap.SniperClass, "Sniper")
{
    private static readonly Color Focus = Color.Hex(0xB8F05A);

    protected override (float Health, float Damage, float Speed) Stats => (1150, 112, 5.4f);

    /// <summary>
    /// Builds a new part on every read. The arrow is modelled upright, 1.2 long, then lowered by
    /// 0.8 so that the origin lies near the head, and turned a quarter so that it points forward
    /// along the flight.
    /// </summary>
    private static Part Arrow =>
        (
            Cylinder(0.045f, 0.9f, PaleWood, sides: 5)
            + Cone(0.13f, 0.3f, Steel, sides: 4).Up(0.9f)
            + Box(0.3f, 0.22f, 0.03f, Palette.White, bevel: 0)
        )
            .Up(-0.8f)
            .Turn(90, 0, 0);

    protected override void DefineAbilities()
    {
        RangedAttack(cooldown: 0.85f, range: 10, speed: 28, () => CombatLooks.Missile(Arrow, trailWidth: 0.14f));
        PiercingShot();
        RapidFire();
        ArrowRain();
        // The bonus counts against targets strictly below half health; at exactly 50 percent it
        // does not apply. Tier 3 adds 21.
        Passive(
            (passive, tier) =>
                passive.Boosts(
                    Boost.DamageAgainst(When.Percent(Health, HealthMax, PredicateCheckType.Less, 50), 12 + 3 * tier)
                )
        );
    }

    /// <summary>
    /// A slow-starting shot that pierces and slows. It leaves 200 ms after the cast and crosses its
    /// range of 14 in about 0.44 seconds. The projectile is shared by all tiers, so the damage is
    /// set on the skill: 310 at tier 2.
    /// </summary>
    private void PiercingShot()
    {
        const float range = 14;
        const float radius = 0.5f;
        var shot = Container("Projectile_Sniper_PrimarySkill", Presets.Piercing);
        Missile(
                shot,
                "PiercingShot",
                () => CombatLooks.Missile(Arrow.Scale(1.8f), trailWidth: 0.6f, wake: Effects.Wake(Focus, 0.6f))
            )
            .Reach(radius)
            .Flies(speed: 32, range)
            .Hurts(BySkill)
            .Inflicts(SniperSlowStatus, 1.5f, Boost.Percent(Speed, -35));

        Primary((skill, tier) => skill.Counter(Damage, 240 + 35 * tier))
            .Counter(Cooldown, 7)
            .Reach(range)
            .Fires(Shot.Ahead(shot, delayMs: 200))
            .Indicated(Look("PiercingAim", () => AimMarks.Lane(range, 2 * radius)));
    }

    private void RapidFire()
    {
        // This projectile deals nothing and exists to play the effect; the attack speed comes from
        // the status that the skill grants, 80 at tier 2 for 3.5 seconds.
        var flourish = Container("Projectile_Sniper_SecondarySkill", Presets.Projectile);
        flourish.Plays(Look("RapidFire", Effects.Ring(Focus, 1.8f) + Effects.Sparkles(Focus, 18).Up(1)));

        Secondary((skill, tier) => skill.Grants(SniperAttackSpeedStatus, 3.5f, Boost.AttackSpeed(60 + 10 * tier)))
            .Counter(Cooldown, 12)
            .Reach(1.5f)
            .AroundSelf(AimMarks.Ring)
            .Fires(Shot.Here(flourish));
    }

    private void ArrowRain()
    {
        const string field = "Projectile_Sniper_Field_Ultimate";
        const string arrow = "Projectile_Sniper_Shot_Ultimate";
        const string volley = "Ability_Sniper_Shot_Ultimate";
        const float radius = 4;
        // Streaks start 5.5 up and move down at 18 for 0.3 seconds, which is 5.4, so they vanish
        // just above the ground. Change the height, speed or lifetime and the other two need
        // adjusting.
        var shower = Effects
            .Sparks(Focus.Lighten(0.5f), 0)
            .With(rain =>
                (rain.Loop, rain.Rate, rain.From, rain.StartSpeed, rain.StartLifetime, rain.StartSize, rain.Drag) = (
                    true,
                    70,
                    EmitterShape.Cone(0, radius),
                    -18,
                    0.3f,
                    0.2f,
                    0
                )
            );
        // The field itself slows and does not hurt. Its slow of 0.8 seconds outlasts the 0.5
        // interval, so foes inside stay slowed between pulses.
        Container(field, Presets.Zone)
            .Reach(radius)
            .Counter(Interval, 0.5f)
            .Lasts(3.5f)
            .Inflicts(SniperSlowStatus, 0.8f, Boost.Percent(Speed, -40))
            .Shown(Look("Field", () => CombatLooks.Area(radius, shower.Up(5.5f))))
            .Plays(Look("FieldStart", Effects.Ring(Focus, radius)));
        // Arrow already lies flat, so the second quarter turn tips it point down for the fall.
        Missile(
                Container(arrow, Presets.Homing),
                "FallingArrow",
                () => CombatLooks.Missile(Arrow.Scale(1.4f).Turn(90, 0, 0))
            )
            .Reach(0.2f)
            .Flies(speed: 30, range: 10)
            .Hurts(ByUltimate);
        Ability(volley, Presets.Volley);

        Ultimate(
                (ultimate, tier) =>
                {
                    // Each tier needs its own volley, because the volley names the arrow of that
                    // tier, with 110 damage at tier 1. Arrows start at height 6, well within their
                    // range of 10, and fall that far in about 0.2 seconds.
                    var shot = Ability($"{volley}_T{tier}", volley)
                        .Fires(Shot.There(Tier(arrow, tier, damage: 95 + 15 * tier, baseSuffix: ""), height: 6));
                    ultimate.Fires(Shot.There(Tier(field, tier, baseSuffix: "").Also(shot)));
                },
                stem: "Ability_Sniper_Field_Ultimate",
                baseSuffix: ""
            )
            .Reach(11)
            .Indicated(Look("FieldAim", () => AimMarks.Landing(radius)));
    }
}
