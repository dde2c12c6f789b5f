/*
 * Defines the Shaman's stats, ranged attack, three active skills and an automatic passive.
 * DefineAbilities calls one method per skill; each declares shared projectiles or zones and then
 * the skill that fires them. Values that grow with the tier are set either on a tier's variant of
 * the projectile or, for the wave, on the skill. Zones here hand out short statuses that are meant
 * to be renewed while a friend stays inside.
 */
using static Counters.CountersMap;
using static Parvel.Content.AbilityAuthoring;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The healer: keeps its side alive and under cover.</summary>
public sealed class ShamanContent() : ClassModule(ClassIdentifierMap.ShamanClass, "Shaman")
{
    private static readonly Color Spirit = Color.Hex(0x4FE0D2);
    private static readonly Color Life = Color.Hex(0x6CF08A);

    protected override (float Health, float Damage, float Speed) Stats => (1200, 108, 5.5f);

    protected override void DefineAbilities()
    {
        RangedAttack(cooldown: 0.75f, range: 8, speed: 17, () => Orb(Spirit, 0.26f));
        SpiritWave();
        ProtectiveDome();
        HealingSpring();
        GuardianSpirit();
    }

    /// <summary>
    /// Draws a glowing ball whose wake is as wide as the ball, 0.52 for a radius of 0.26. The basic
    /// attack and the guardian spirit both use it, in different colours.
    /// </summary>
    private static SceneObject Orb(Color color, float radius) =>
        CombatLooks.Missile(Ball(radius, new Paint(color).Glowing()), wake: Effects.Wake(color, 2 * radius));

    /// <summary>
    /// One visible wave is really two piercing projectiles, one that hurts and one that heals. They
    /// are fired together with the same radius, speed and range, so keep those shared or the cure
    /// will drift away from the wave that the player sees.
    /// </summary>
    private void SpiritWave()
    {
        const float range = 9;
        const float radius = 1.3f;
        const float speed = 13;
        var crest = CombatLooks.Crescent(1.9f, 90, new Paint(Spirit).Glowing().Faded(0.9f)).At(0, 0, -1.4f);
        var harm = Container("Projectile_Shaman_PrimarySkill_Damage", Presets.Piercing);
        var cure = Container("Projectile_Shaman_PrimarySkill_Heal", Presets.Piercing);
        Missile(
                harm,
                "Wave",
                () => CombatLooks.Missile(crest + crest.Scale(0.7f).At(0, -0.2f, -0.6f), wake: Effects.Wake(Spirit, 1))
            )
            .Reach(radius)
            .Flies(speed, range)
            .Hurts(BySkill);
        cure.Reach(radius)
            .Flies(speed, range)
            .Heals()
            .Shown(Look("WaveCure", () => Effects.Sparkles(Life, 2, EffectShape.Plus).Repeating(0.08f).Create()));

        // Damage and healing sit on the skill because both projectiles are shared by all tiers.
        // Tier 2 deals 220 and heals 240.
        Primary((wave, tier) => wave.Counter(Damage, 170 + 25 * tier).Counter(HealAmount, 180 + 30 * tier))
            .Counter(Cooldown, 7)
            .Reach(range)
            .Fires(Shot.Ahead(harm), Shot.Ahead(cure))
            .Indicated(Look("WaveAim", () => AimMarks.Lane(range, 2 * radius)));
    }

    /// <summary>
    /// Places a zone that touches friends. Its status lasts just 0.4 seconds, so the faster attacks
    /// end almost at once when a friend steps out. Tier 2 keeps the dome up for 3.5 seconds against
    /// a cooldown of 14.
    /// </summary>
    private void ProtectiveDome()
    {
        const string dome = "Projectile_Shaman_Protective_Dome_AOE";
        const float radius = 3.2f;
        // The with expression makes a changed copy, so the shared Team paint keeps its own glow.
        // The shell is flattened to 80 percent of its height, while its width still matches the
        // zone's radius.
        var shell = Dome(radius, (Team with { Glow = 0.8f }).Faded(0.25f), sides: 16).Scale(1, 0.8f, 1);
        Container(dome, Presets.Zone)
            .Reach(radius)
            .TouchesFriends()
            .With<ProtectiveDomeTagComponent>()
            .Inflicts(ShamanDomeStatus, 0.4f, Boost.AttackSpeed(20))
            .Shown(Look("Dome", () => CombatLooks.Area(radius, body: shell, motion: CombatLooks.Rising(0.25f))))
            .Plays(Look("DomeStart", Effects.Ring(Spirit, radius)));

        Secondary((skill, tier) => skill.Fires(Shot.There(Tier(dome, tier, baseSuffix: "").Lasts(3 + 0.25f * tier))))
            .Counter(Cooldown, 14)
            .Reach(7)
            .Indicated(Look("DomeAim", () => AimMarks.Landing(radius)));
    }

    /// <summary>
    /// A zone that heals every half second for 5 seconds, about ten pulses. At tier 1 a pulse heals
    /// 95, so a friend who stays throughout gets roughly 950. The speed status lasts 0.8 seconds,
    /// longer than the interval, so it holds between pulses.
    /// </summary>
    private void HealingSpring()
    {
        const string spring = "Projectile_Shaman_Healing_AOE_Ultimate";
        const float radius = 5;
        Container(spring, Presets.Zone)
            .Reach(radius)
            .Counter(Interval, 0.5f)
            .Lasts(5)
            .Heals()
            .With<PeriodicHealingAOETagComponent>()
            .Inflicts(ShamanPuddleSpeedUp, 0.8f, Boost.Percent(Speed, 20))
            .Shown(Look("Spring", () => CombatLooks.Area(radius, Effects.Aura(Life, radius * 0.85f, EffectShape.Plus))))
            .Plays(Look("SpringStart", Effects.Sparkles(Life, 30).Scale(2.5f)));

        Ultimate(
                (ultimate, tier) =>
                    ultimate.Fires(Shot.There(Tier(spring, tier, baseSuffix: "").Counter(HealAmount, 80 + 15 * tier))),
                baseSuffix: "_base"
            )
            .Reach(7)
            .Indicated(Look("SpringAim", () => AimMarks.Landing(radius)));
    }

    /// <summary>
    /// Sends a homing spirit without a key press. The spirit carries two abilities of its tier: one
    /// stuns the target, the other heals the spirit's owner. Its flight range of 12 is far above
    /// the trigger reach of 3, which leaves room to chase a fleeing foe.
    /// </summary>
    private void GuardianSpirit()
    {
        const string spirit = "Projectile_Shaman_Homing_Stun";
        Missile(Container(spirit, Presets.Homing), "Guardian", () => Orb(Gold.Color, 0.3f))
            .Reach(0.3f)
            .Flies(speed: 11, range: 12);

        // Tier 2 stuns for 0.8 seconds and heals 90. As nobody aims this skill, the conditions
        // below do the choosing: the Shaman must be able to act, and the target must be an enemy
        // hero who is not invisible. Without the last check the spirit would give away a hidden
        // foe.
        Passive(
                (passive, tier) =>
                {
                    var stun = Ability($"StunPartAbility_T{tier}", Presets.WithoutCooldown)
                        .Inflicts(StunStatus, 0.6f + 0.1f * tier);
                    var cure = Ability($"HealingPartAbility_T{tier}", Presets.WithoutCooldown)
                        .Counter(HealAmount, 60 + 15 * tier)
                        .System<HealOwnerSystem>();
                    passive.Fires(Shot.Ahead(Tier(spirit, tier, baseSuffix: "").Also(stun, cure)));
                },
                preset: Presets.Automatic
            )
            .OfType(AbilityTypeIdentifierMap.Peculiarity)
            .With<PassiveAbilityTag>()
            .Counter(Cooldown, 10)
            .Reach(3)
            .Usable(CanAct, When.All(When.Enemy, AHero, When.Not(When.Status(InvisibilityStatus))))
            .System<ExecutePassiveAbilityByDelaySystem>();
    }
}
