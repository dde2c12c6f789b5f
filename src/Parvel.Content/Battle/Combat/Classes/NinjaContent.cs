/*
 * Defines the Ninja's stats, basic attack, three active skills and a passive that grants
 * invisibility. DefineAbilities calls one method for each skill, and tier values are worked out in
 * the lambdas those methods pass on. The smoke cloud and its opening burst share the Billows
 * effect, while Shrinkable prepares the cloud's emitters for fading away. The bomb, its visibility
 * to foes and the passive's invisibility touch one another, so check all three when changing one.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The assassin: fast and frail, strikes from hiding.</summary>
public sealed class NinjaContent() : ClassModule(ClassIdentifierMap.NinjaClass, "Ninja")
{
    /// <summary>
    /// Passed to the dash, the shuriken and the passive as their highest tier; the formulas there
    /// are worked with it in mind, such as the dash's cooldown, which falls to 5 at tier 3.
    /// </summary>
    private const int TopTier = 3;

    /// <summary>The billows that a foe sees start to shrink a second after the burst, and are gone half a second later.</summary>
    private const float GlimpseSeconds = 1.5f;

    private static readonly Color Shadow = Color.Hex(0xA67BFF);
    private static readonly Color Fumes = Color.Hex(0xC4B8E6);

    protected override (float Health, float Damage, float Speed) Stats => (1300, 73, 6.3f);

    protected override void DefineAbilities()
    {
        MeleeAttack(cooldown: 0.42f, reach: 2.2f, arc: 90, Shadow.Lighten(0.4f));
        ShadowDash();
        Shuriken();
        SmokeBomb();
        Vanish();
    }

    /// <summary>
    /// Makes looping smoke for a cloud of the given radius, which must be above 1. The cone is one
    /// unit narrower than the cloud, 3.5 for a radius of 4.5, because puffs of 2.2 to 3.2 spill
    /// past the point where they appear. A puff keeps its full colour for 60 percent of its life
    /// and then fades, so it does not pop out of sight.
    /// </summary>
    private static Effect Billows(float radius) =>
        new Effect(() =>
            new ParticleEmitter
            {
                Shape = EffectShape.Blob,
                Loop = true,
                Rate = 30,
                From = EmitterShape.Cone(30, radius - 1),
                StartColor = Fumes.WithAlpha(0.7f),
                StartLifetime = (1, 1.5f),
                StartSpeed = (0.2f, 0.6f),
                StartSize = (2.2f, 3.2f),
                SizeOverLifetime = Curve.Smooth((0, 0.4f), (0.4f, 1), (1, 1.1f)),
                ColorOverLifetime = new((0, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0))),
            }
        ).Up(0.9f);

    /// <summary>
    /// A dash of 6 in 0.22 seconds with a cutting burst that follows the Ninja. The burst lasts 0.4
    /// seconds, longer than the dash, so it still covers the landing spot. At tier 3 the cut deals
    /// 135.
    /// </summary>
    private void ShadowDash()
    {
        const string cut = "Projectile_Ninja_PrimarySkill";
        const float length = 6;
        const int charges = 3;
        const float radius = 1.1f;
        Container(cut + "_Base", Presets.Burst)
            .Reach(radius)
            .Lasts(0.4f)
            .Follows()
            .Hurts(BySkill)
            .Shown(Look("Dash", () => Effects.Wake(Shadow, 1.3f).With(wake => wake.Rate = 140).Up(1).Create()))
            .Plays(Look("DashStart", Effects.Puff(Fumes)));

        // Charges and ChargesMax get the same value so that the skill starts full, with three
        // dashes ready. The tier shortens the cooldown by half a second: 6 at tier 1, 5 at tier 3.
        Primary(
                (dash, tier) =>
                    dash.Counter(Cooldown, 6.5f - 0.5f * tier)
                        .Fires(Shot.Here(Tier(cut, tier, damage: 90 + 15 * tier))),
                TopTier,
                Presets.ChargedSkill
            )
            .Counter(ChargesMax, charges)
            .Counter(Charges, charges)
            .Reach(length)
            .Dashes(length, seconds: 0.22f)
            .Grants(DefaultStatus, seconds: 2, Boost.Percent(Damage, 20))
            .Indicated(Look("DashAim", () => AimMarks.Lane(length, 2 * radius)));
    }

    private void Shuriken()
    {
        const float range = 8;
        // Angle between neighbouring stars. The outer two fly at -14 and 14 degrees, and the aim
        // arc of 2 * 14 + 4 = 32 leaves a margin of 2 degrees on either side.
        const float spread = 14;
        var blades =
            Slab(Steel, 0.06f, (-0.13f, 0), (0.13f, 0), (0, 0.45f)).Turn(90, 0, 0).Ring(4) + Ball(0.12f, Shadow);
        // One container serves all three stars and all tiers. That is why the tier's damage is set
        // on the skill below and not here: 99 at tier 1, 127 at tier 3.
        var star = Container("Projectile_Ninja_SecondarySkill", Presets.Bolt);
        Missile(star, "Shuriken", () => CombatLooks.Missile(blades, motion: CombatLooks.Spinning(4)))
            .Reach(0.3f)
            .Flies(speed: 20, range)
            .Hurts(BySkill);

        Secondary((skill, tier) => skill.Counter(Damage, 85 + 14 * tier), TopTier)
            .Counter(Cooldown, 6)
            .Reach(range)
            .Fires(Shot.Ahead(star, -spread), Shot.Ahead(star), Shot.Ahead(star, spread))
            .Indicated(Look("ShurikenAim", () => AimMarks.Arc(2 * spread + 4)));
    }

    /// <summary>
    /// Throws a zone that hurts and slows foes inside it and has its own rules for who may see it.
    /// Tier 2 deals 61 and lasts 6 seconds. The duration is set on the tier's variant, since it
    /// grows with the tier.
    /// </summary>
    private void SmokeBomb()
    {
        const string cloud = "Projectile_Ninja_Ultimate";
        const float radius = 4.5f;
        // The slow lasts 0.7 seconds, longer than the zone's interval of 0.5, so it does not lapse
        // between two pulses while a foe stays inside. Keep it above the interval.
        var choke = Ability("Ability_Ninja_Ultimate_Smoke", Presets.WithoutCooldown)
            .Inflicts(NinjaSmokeStatus, 0.7f, Boost.Percent(Speed, -25));
        Container(cloud + "_Base", Presets.Zone)
            .Reach(radius)
            .Counter(Interval, 0.5f)
            .Hurts(ByUltimate)
            .Also(choke)
            .With<SmokeTagComponent>()
            .With<AfterLifeTagComponent>()
            // A foe glimpses the cloud until its billows have shrunk away, and then sees nothing of it, not even its ring.
            .With<ProjectileEffectOnlyFriendlyComponent>(glimpse => glimpse.ShowToEnemiesDelay = GlimpseSeconds)
            .Shown(
                Look(
                    "Smoke",
                    () =>
                        Shrinkable(CombatLooks.Area(radius, Billows(radius)))
                            .Having(new AfterLifeStopParticleMonoComponent())
                            .Having(new DeleteAfterDelayMonoComponent { DelayTime = 0.4f })
                )
            )
            .System<NinjaUltimateEnemyLookSystem>()
            .System<ProjectileOnlyFriendlyVisibleSystem>()
            // The cloud hides its ninja only until the ninja is revealed, here and on the server alike.
            .System<DestroyProjectileIsNotActiveUltimateSystem>()
            .Plays(
                Look(
                    "SmokeBurst",
                    Billows(radius).With(burst => (burst.Loop, burst.Rate, burst.Burst) = (false, 0, 24))
                )
            );

        // Throwing the bomb reveals the ninja for a moment, and a revealed ninja's cloud ends. The cloud therefore
        // comes from the server, after that reveal, to its thrower too: a predicted one would end as it arrived.
        Ultimate(
                (ultimate, tier) =>
                    ultimate.Fires(Shot.Here(Tier(cloud, tier, damage: 45 + 8 * tier).Lasts(5 + 0.5f * tier))),
                preset: Presets.UnpredictedUltimate
            )
            .Reach(radius)
            .AroundSelf(AimMarks.Ring);
    }

    /// <summary>The cloud's billows, which the enemy sees only for a moment before they shrink away.</summary>
    private static SceneObject Shrinkable(SceneObject cloud)
    {
        // Inactive emitters are included because an emitter switched on later would otherwise lack
        // the component that fades it.
        foreach (var emitter in cloud.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // Billows brings its own gradient, which is kept. An emitter without one gets a plain
            // fade from white to clear, so the component below has a gradient in either case.
            var fading = emitter.ColorOverLifetime ?? Gradient.Between(Color.White, Color.White.WithAlpha(0));
            // Both sides get the same gradient, so the smoke is not tinted by allegiance.
            emitter.SceneObject.Add(new ColorParticleSystem { Friendly = fading, Hostile = fading });
        }
        // The object passed in is itself changed and handed back, which lets the call be chained.
        return cloud;
    }

    /// <summary>
    /// Grants invisibility once the Ninja can act and the StayStill counter has reached a threshold
    /// that falls with the tier: 1700 at tier 1, 1100 at tier 3. Reaching it exactly is enough. The
    /// status has no time limit of its own, so something other than the clock has to end it.
    /// </summary>
    private void Vanish() =>
        Passive(
                (passive, tier) =>
                    passive.Usable(
                        When.All(CanAct, When.Counter(StayStill, PredicateCheckType.GreaterOrEqual, 2000 - 300 * tier))
                    ),
                TopTier
            )
            .Counter(SmokeCooldown, 1.5f)
            .With(
                new StatusComponentBluePrint
                {
                    statuses = [new() { StatusID = InvisibilityStatus, StatusSettings = StatusSettings.Infinity }],
                }
            )
            .System<SelfSmokeSystem>();
}
