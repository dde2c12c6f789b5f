/*
 * Works in beats of half a second: each beat heals heroes and drains entities that carry the decay
 * tag. A hit, or an effect that resets passive healing, marks its entity through Disturb, and the
 * mark holds passive healing back until Recover has counted it down. The fountain heals regardless
 * of the mark.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Heals heroes in their fountain or out of a fight, and wears down whatever decays.</summary>
public sealed class RecoveryRule
    : Rule,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<HitCommand>,
        IReactGlobalCommand<ServerEffectCommand<ResetPassiveHealingAbilitySystem>>
{
    /// <summary>
    /// Sets the interval and also scales the per-second rates and the countdown, so the amounts per
    /// second stay the same if it changes.
    /// </summary>
    private const float BeatSeconds = 0.5f;

    private ConcurrencyList<EntityRef> decaying = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public long IntervalInMilliseconds => BeatSeconds.ToMilliseconds();

    public override void InitSystem() => decaying = World.Filter(QMasks.DecayOverTimeTagComponent);

    public void CommandGlobalReact(HitCommand hit) => Disturb(hit.Target);

    public void CommandGlobalReact(ServerEffectCommand<ResetPassiveHealingAbilitySystem> effect) =>
        Disturb(effect.Executor);

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.Hero.IsAlive())
                Recover(seat.Hero, isAtHome: Match.Map.Bases[seat.Faction].IsAtFountain(seat.Hero.Position.XZ));
        }

        foreach (var entity in decaying)
            Match.Rule<DamageRule>().Drain(entity, entity.GetAmount(DecayAmount) * BeatSeconds);
    }

    /// <summary>
    /// A further hit overwrites the seconds left, so the wait starts over rather than adding up.
    /// Entities without a PassiveHealingDelay are not marked.
    /// </summary>
    private static void Disturb(EntityRef entity)
    {
        if (entity.TryGetAmount(PassiveHealingDelay, out var seconds))
            entity.GetOrAddComponent<HaveDamageBeforeTagComponent>().SecondsToLeave = seconds;
    }

    private static void Recover(EntityRef hero, bool isAtHome)
    {
        // A delay of 3 seconds is used up on the sixth beat. The mark goes before isResting is
        // worked out, so healing starts on that same beat.
        if (
            hero.TryGetQovaComponent(out HaveDamageBeforeTagComponent hurt)
            && (hurt.SecondsToLeave -= BeatSeconds) <= 0
        )
            hero.RemoveQovaComponent(hurt);

        var counters = hero.Counters;
        var isResting = !isAtHome && !hero.ContainsMask<HaveDamageBeforeTagComponent>();
        var perSecond =
            isAtHome ? counters.GetModifiedBaseValue(FountainHealAmount)
            : isResting ? counters.GetModifiedBaseValue(PassiveHealingAmount)
            : 0;
        // The tags follow what Heal reports and not the rate: when it returns 0, both are switched
        // off.
        var isHealing = DamageRule.Heal(hero, perSecond * BeatSeconds) > 0;
        hero.Toggle<FountainHealingTagComponent>(isHealing && isAtHome);
        hero.Toggle<NeedHealTagComponent>(isHealing && isResting);
    }
}
