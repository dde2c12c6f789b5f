/*
 * Keeps a set of abilities that are winning charges back and runs one cooldown at a time for each.
 * A use takes a charge and enters the ability in the set; updates return a charge whenever the
 * cooldown tag is gone, until the ability is full or no longer alive.
 */
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Spends a charge for each use of an ability that has them, and brings one back with each cooldown.</summary>
public sealed class ChargesRule : Rule, IUpdatable, IReactGlobalCommand<AbilityUsedCommand>
{
    private readonly HashSet<EntityRef> recharging = [];

    public static bool HasCharges(EntityRef ability) => ability.TryGetSystem(out AbilityChargesSystem _);

    public void CommandGlobalReact(AbilityUsedCommand command)
    {
        var ability = command.Use.Ability;
        if (!HasCharges(ability))
            return;

        ability.Counters.Set(Charges, ability.GetAmount(Charges) - 1);
        // A further use leaves the running cooldown alone. With a maximum of 3, two quick uses
        // leave 1, then two cooldowns in turn restore 2 and 3.
        if (recharging.Add(ability))
            Match.Rule<AbilityRule>().StartCooldown(ability);
    }

    public void UpdateLocal()
    {
        foreach (var ability in recharging)
        {
            if (!ability.ContainsMask<OnCoolDownTagComponent>() && !(ability.IsAlive() && Recharge(ability)))
                recharging.Remove(ability);
        }
    }

    /// <summary>False once the ability is full.</summary>
    private bool Recharge(EntityRef ability)
    {
        ability.Counters.Set(Charges, ability.GetAmount(Charges) + 1);
        if (ability.GetAmount(Charges) >= ability.GetAmount(ChargesMax))
            return false;

        Match.Rule<AbilityRule>().StartCooldown(ability);
        return true;
    }
}
