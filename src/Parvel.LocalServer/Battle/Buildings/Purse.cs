namespace Parvel.LocalServer;

/// <summary>Takes prices from a seat's wood and stone, by the same sums that its client shows.</summary>
public static class Purse
{
    extension(Seat payer)
    {
        /// <summary>Pays for the next level of a place.</summary>
        public bool TryPayForLevel(UpgradeCounterCollectionComponent levels) =>
            payer.Manager.GetAmount(CountersMap.FreeBuilding) > 0
            || payer.TryPay([.. levels.GetCounters().Keys.Select(id => (id, levels.GetCost(id, payer.Hero)))]);

        public bool TryPayForConvert(EntityRef convert) =>
            payer.TryPay([
                .. (convert.GetConvertCostComponent()?.Costs ?? []).Select(line =>
                    (line.FromResourceId, line.GetCost(payer.Hero, convert))
                ),
            ]);

        /// <summary>Takes all of the price or nothing.</summary>
        private bool TryPay((int Resource, int Amount)[] price)
        {
            if (price.Any(line => payer.Manager.GetAmount(line.Resource) < line.Amount))
                return false;

            foreach (var (resource, amount) in price)
                payer.Manager.Counters.Modify(resource, -amount);
            return true;
        }
    }
}
