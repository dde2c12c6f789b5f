/*
 * Builds the warrior's kit: a melee attack that heals its owner, a leap, a self-buff, a whirling
 * ultimate and a passive. The ClassModule base supplies the stats and abilities through the two
 * overrides below. Each ability method first sets up the projectile container that carries the
 * effect or damage, then the ability that fires it, since the ability needs that container or its
 * name. Values that grow with the hero are written as lambdas of the tier; the rest is chained
 * once and holds for each tier.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The brawler: leaps into a fight, and lives off it.</summary>
public sealed class WarriorContent() : ClassModule(ClassIdentifierMap.WarriorClass, "Warrior")
{
    private static readonly Color Rage = Color.Hex(0xFF8A3D);

    protected override (float Health, float Damage, float Speed) Stats => (1450, 140, 5.6f);

    protected override void DefineAbilities()
    {
        // AHero narrows the targets to those with CharacterTagComponent. The amount for
        // HealOwnerSystem is the HealAmount counter, which the passive below raises by 18 + 4 *
        // tier, so by 26 at tier 2.
        MeleeAttack(cooldown: 0.7f, reach: 2.6f, arc: 120, Rage.Lighten(0.5f))
            .Usable(target: AHero)
            .System<HealOwnerSystem>();
        Leap();
        BattleRush();
        Whirlwind();
        Passive((passive, tier) => passive.Boosts(Boost.Plus(HealAmount, 18 + 4 * tier)));
    }

    private void Leap()
    {
        const string landing = "Projectile_Warrior_PrimarySkill";
        const float radius = 2.5f;
        // The dash takes 280 ms and the shot is given 380 ms, which leaves 100 ms between them.
        // Keep the second larger when changing either, or the blow can come before the leap is
        // over.
        const float flightSeconds = 0.28f;
        const int landsAfterMs = 380;
        Container(landing + "_Base", Presets.Burst)
            .Reach(radius)
            .Hurts(BySkill)
            .Plays(
                Look(
                    "Landing",
                    Effects.Ring(Rage, radius)
                        + Effects.Puff(count: 14).Scale(1.4f)
                        + Effects.Chips(Palette.Earth.Color, 12)
                )
            );

        // At tier 3 the cooldown is 6.5 seconds and the damage 290. The reach of 7 is how far one
        // can aim, while the container's 2.5 is the radius hit on landing; the zero metres make
        // the dash end at the aimed point.
        Primary(
                (leap, tier) =>
                    leap.Counter(Cooldown, 8 - 0.5f * tier)
                        .Fires(Shot.Here(Tier(landing, tier, damage: 200 + 30 * tier), landsAfterMs))
            )
            .Reach(7)
            .Dashes(metres: 0, flightSeconds)
            .With<AbilitySampleAStarTagComponent>(ground => ground.SampleToMinDistance = true)
            .Indicated(Look("LeapAim", () => AimMarks.Landing(radius)));
    }

    private void BattleRush()
    {
        // Made from the plain projectile preset, which has no collision, so the roar is only seen
        // and heard.
        var roar = Container("Projectile_Warrior_SecondarySkill", Presets.Projectile);
        roar.Plays(
            Look("Roar", Effects.Ring(Rage, 2) + Effects.Sparks(Rage, 20).Up(1) + Effects.Flash(Rage, 2.4f).Up(1.2f))
        );

        // At tier 4 the haste lasts 4 seconds. AttackSpeed(25) divides the attack cooldown by
        // 1.25, so 1 second becomes 0.8.
        Secondary(
                (rush, tier) =>
                    rush.Grants(WarriorHasteStatus, 3 + 0.25f * tier, Boost.Percent(Speed, 35), Boost.AttackSpeed(25))
            )
            .Counter(Cooldown, 11)
            .Reach(1.5f)
            .AroundSelf(AimMarks.Ring)
            .With(
                new RemoveStatusComponentBluePrint { StatusesToRemove = [SniperSlowStatus, EngineerTurretSlowStatus] }
            )
            .Fires(Shot.Here(roar));
    }

    private void Whirlwind()
    {
        const float radius = 3;
        // Shared by the zone and both statuses, so that the haste and the immunity last as long as
        // the blades.
        const float seconds = 3;
        var blades = CombatLooks
            .Crescent(radius, 100, new Paint(Rage.Lighten(0.3f)).Glowing().Faded(0.85f))
            .Ring(2)
            .Up(0.9f);
        var whirl = Container("Projectile_Warrior_Ultimate", Presets.Zone);
        // The interval of 0.3 replaces the preset's 0.25, which gives about ten hits in 3 seconds.
        // Lasts is needed too, because the preset's own life is a tenth of a second.
        whirl
            .Reach(radius)
            .Counter(Interval, 0.3f)
            .Lasts(seconds)
            .Follows()
            .Hurts(ByUltimate)
            .Shown(
                Look(
                    "Whirl",
                    () =>
                        CombatLooks.Area(
                            radius,
                            Effects.Puff(count: 3).Repeating(0.2f),
                            blades,
                            CombatLooks.Spinning(3)
                        )
                )
            )
            .Plays(Look("WhirlStart", Effects.Ring(Rage, radius)));

        // Damage stands on the ability, where Hurts looks first: at tier 2 each hit deals 90. The
        // second Grants adds to the list of statuses and doesn't replace the first.
        Ultimate((ultimate, tier) => ultimate.Counter(Damage, 70 + 10 * tier), baseSuffix: "")
            .Reach(radius)
            .AroundSelf(AimMarks.Ring)
            .Grants(WarriorUltimate, seconds, Boost.Percent(Speed, 15))
            .Grants(ControlInvulnerabilityStatus, seconds)
            .Fires(Shot.Here(whirl));
    }
}
