/*
 * Defines the Knight's stats, basic attack, three active skills and passive, with DefineAbilities
 * calling one method per active skill. Each of those methods declares a shared burst with its
 * reach and effects, then fires a tier's variant of it from the skill. Reach and arc are local
 * constants used for the burst and the aim mark alike, so what is shown and what is hit stay in
 * step. The ultimate also attaches a second ability to its burst, which does the pulling.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The protector: stuns, shields its side, and drags the foes onto itself.</summary>
public sealed class KnightContent() : ClassModule(ClassIdentifierMap.KnightClass, "Knight")
{
    private static readonly Color Valour = Palette.Gold.Color;

    protected override (float Health, float Damage, float Speed) Stats => (1700, 130, 5.2f);

    protected override void DefineAbilities()
    {
        MeleeAttack(cooldown: 0.75f, reach: 2.6f, arc: 100, Color.Hex(0xDDEBFF));
        ShieldBash();
        ShieldWall();
        Challenge();
        // The resistance is a flat amount and not a percentage: tier 1 gives 10 and tier 3 gives
        // 14.
        Passive((passive, tier) => passive.Boosts(Boost.Plus(DamageResistance, 8 + 2 * tier)));
    }

    /// <summary>
    /// A burst narrowed to an 80 degree arc in front of the Knight. Its effects are placed 1.8
    /// ahead, about the middle of the 3.4 reach. Damage and stun both rise with the tier: tier 2
    /// deals 210 and stuns for 1.2 seconds, 120 ms after the cast.
    /// </summary>
    private void ShieldBash()
    {
        const string bash = "Projectile_Knight_PrimarySkill";
        const float reach = 3.4f;
        const float arc = 80;
        Container(bash + "_Base", Presets.Burst)
            .Reach(reach)
            .Searches(arc)
            .Hurts(BySkill)
            .Plays(
                Look(
                    "Bash",
                    Effects.Flash(Valour, 3).At(0, 1, 1.8f)
                        + Effects.Sparks(Valour, 22).At(0, 1, 1.8f)
                        + Effects.Ring(Valour, 1.6f).At(0, 0, 1.8f)
                )
            );

        Primary(
                (skill, tier) =>
                    skill.Fires(
                        Shot.Here(
                            Tier(bash, tier, damage: 160 + 25 * tier).Inflicts(StunStatus, 1 + 0.1f * tier),
                            delayMs: 120
                        )
                    )
            )
            .Counter(Cooldown, 8)
            .Reach(reach)
            .Indicated(Look("BashAim", () => AimMarks.Arc(arc)));
    }

    /// <summary>
    /// Helps in two separate ways: the skill grants the Knight extra damage, while the burst, which
    /// touches friends, gives them resistance. At tier 1 that is 25 percent damage and 34
    /// resistance. Both last 3.5 seconds against a cooldown of 12, so the protection has long gaps.
    /// </summary>
    private void ShieldWall()
    {
        const string call = "Projectile_Knight_SecondarySkill";
        const float radius = 4.5f;
        const float seconds = 3.5f;
        Container(call + "_Base", Presets.Burst)
            .Reach(radius)
            .TouchesFriends()
            .Plays(
                Look("ShieldWall", Effects.Ring(Valour, radius, 0.6f) + Effects.Sparkles(Valour, 22).Scale(1.6f).Up(1))
            );

        Secondary(
                (skill, tier) =>
                    skill
                        .Grants(KnightWhiteAttackUpStatus, seconds, Boost.Percent(Damage, 20 + 5 * tier))
                        .Fires(
                            Shot.Here(
                                Tier(call, tier)
                                    .Inflicts(KnightShieldStatus, seconds, Boost.Plus(DamageResistance, 30 + 4 * tier))
                            )
                        )
            )
            .Counter(Cooldown, 12)
            .Reach(radius)
            .AroundSelf(AimMarks.Ring);
    }

    private void Challenge()
    {
        const string shout = "Projectile_Knight_Ultimate";
        const string pull = "Ability_Knight_Ultimate_Pull";
        const float radius = 7;
        // The negative speed sends the sparks from the rim towards the centre. In 0.45 seconds at
        // 12 to 16 they cover 5.4 to 7.2, about the radius of 7, so they die near the Knight.
        // Gravity and drag are zeroed to keep that sum true; a new radius needs new speeds or a
        // new lifetime.
        var drawnIn = Effects
            .Sparks(Valour, 60)
            .With(sparks =>
                (sparks.From, sparks.StartSpeed, sparks.StartLifetime, sparks.StartSize, sparks.Gravity, sparks.Drag) =
                    (EmitterShape.Ring(radius), (-16, -12), 0.45f, 0.25f, 0, 0)
            );
        Container(shout + "_Base", Presets.Burst)
            .Reach(radius)
            .Hurts(ByUltimate)
            .Plays(
                Look(
                    "Challenge",
                    drawnIn.Up(0.6f) + Effects.Ring(Valour, radius, 0.6f) + Effects.Flash(Valour, 3).Up(1.5f)
                )
            );
        // Holds the pull that the tiers share. It stops 1.4 short of the Knight, so victims end up
        // within the 2.6 reach of the melee attack and not on top of the Knight.
        Ability(pull + "_Base", Presets.WithoutCooldown).Pulls(speed: 16, stopsAt: 1.4f);

        Ultimate(
                (ultimate, tier) =>
                {
                    // The pull and its stun ride on the burst through Also, so they go to those
                    // the burst hits. From the rim a foe travels 5.6 at speed 16, or 0.35 seconds,
                    // and even tier 1's stun of 1.1 seconds outlasts that.
                    var drag = Ability($"{pull}_T{tier}", pull + "_Base").Inflicts(StunStatus, 0.9f + 0.2f * tier);
                    ultimate.Fires(Shot.Here(Tier(shout, tier, damage: 260 + 40 * tier).Also(drag), delayMs: 200));
                }
            )
            .Reach(radius)
            .AroundSelf(AimMarks.Ring);
    }
}
