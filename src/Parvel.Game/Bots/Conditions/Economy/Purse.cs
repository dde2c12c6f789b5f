/*
 * Compares prices with the amounts that the slot's manager holds, and takes nothing. A price equal
 * to the amount passes, and so does an empty list.
 */
namespace QOVAFramework.AI.Conditions;

/// <summary>A bot pays from the counters of its slot's manager.</summary>
internal static class Purse
{
    public static bool CanPay(this EntityRef bot, int resource, float price) =>
        bot.GetTeamSlotComponent().GetSlotManager().GetAmount(resource) >= price;

    public static bool CanPay(this EntityRef bot, List<ConvertFromResourceData> costs)
    {
        foreach (var cost in costs)
            if (!bot.CanPay(cost.FromResourceId, cost.Cost))
                return false;
        return true;
    }
}
