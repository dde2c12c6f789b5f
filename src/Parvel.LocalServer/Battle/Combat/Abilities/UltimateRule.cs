/*
 * Keeps the charge as a counter on the hero, between zero gain and a maximum that is a counter
 * too. Passive gain and both sides of a hit pass through one method that decides who may gain and
 * caps the total; emptying sets the counter directly.
 */
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Charges ultimates with time and with damage dealt and taken, and empties them when they are used.</summary>
public sealed class UltimateRule
    : Rule,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<HitCommand>,
        IReactGlobalCommand<AbilityUsedCommand>
{
    public override RuleStage Stage => RuleStage.Effects;

    public long IntervalInMilliseconds => 1000;

    private UltimateSettingsComponent Settings => Owner.GetUltimateSettingsComponent();

    /// <summary>Sets a hero's charge to a share of the full one.</summary>
    public static void SetCharge(EntityRef hero, float share) =>
        hero.Counters.Set(UltimateCooldownCurrent, share * hero.GetAmount(UltimateCooldownMax));

    public void UpdateLocal()
    {
        if (!Match.IsUnderWay)
            return;

        // The per-second amount is added whole, without scaling by elapsed time, so it relies on
        // the interval staying at 1000 ms.
        foreach (var seat in Match.Seats)
            Charge(seat.Hero, seat.Hero.GetAmount(UltimateCooldownTickPerSecond));
    }

    public void CommandGlobalReact(HitCommand hit)
    {
        // The two factors multiply: a hit of 100 with factors 0.5 and 2 gives its source 100. The
        // amount is health really lost, so overkill adds nothing.
        var dealt =
            Settings.GetUltimateAddedPercentageByDamageType(hit.DamageType)
            * Settings.GetUltimateAddedPercentageByTargetType(hit.Target);
        Charge(hit.Source, hit.Amount * dealt);
        Charge(hit.Target, hit.Amount * Settings.GetUltimateReceivedPercentageByDamageType(hit.DamageType));
    }

    public void CommandGlobalReact(AbilityUsedCommand command)
    {
        if (command.Use.Ability.ContainsMask<UltimateCounterUsageAbilityTagComponent>())
            SetCharge(command.Use.User, 0);
    }

    private static void Charge(EntityRef hero, float amount)
    {
        // Hit sources and targets need not be heroes; whatever has no ultimate is passed over
        // here, as are the dead.
        if (
            hero.TryGetAbility(AbilityTypeIdentifierMap.SkillUltimate, out _) && !hero.ContainsMask<DeathTagComponent>()
        )
            hero.Counters.Set(
                UltimateCooldownCurrent,
                Math.Min(hero.GetAmount(UltimateCooldownCurrent) + amount, hero.GetAmount(UltimateCooldownMax))
            );
    }
}
