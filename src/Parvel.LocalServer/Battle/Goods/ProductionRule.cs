/*
 * Turns time into goods for producing buildings while a match is under way. Each update first
 * counts the living heroes at home per faction, then adds work to each building, and yields when
 * the work reaches the building's interval. The progress sits on the building itself as a
 * component, while the helper counts are rebuilt at every update. A yield goes to the side's
 * stock, onto the map, or both, depending on the building's components.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>How many seconds of work a building has put into its next yield.</summary>
public sealed class ProductionProgressComponent : BaseComponent, IServerSide
{
    public float Seconds;
}

/// <summary>Lets producing buildings yield their <c>Quantity</c> at every <c>Interval</c>, sooner for each ally at home.</summary>
public sealed class ProductionRule : Rule, IUpdatable
{
    private readonly int[] helpers = new int[MatchNumbers.Factions];
    private ConcurrencyList<EntityRef> producers = null!;

    /// <summary>
    /// Either component is enough to be a producer.
    /// </summary>
    public override void InitSystem() =>
        producers = World.Filter(
            new FilterMask(QMasks.GoodsProductionToStorageComponent, QMasks.GoodsProductionToMapComponent),
            includeAny: true
        );

    public void UpdateLocal()
    {
        if (!Match.IsUnderWay)
            return;

        CountHelpers();
        foreach (var building in producers)
        {
            if (!building.TryGetAmount(Interval, out var interval))
                continue;

            var work = building.GetOrAddComponent<ProductionProgressComponent>();
            // Work runs faster than the clock with helpers: at a speed-up of 0.1 each, two helpers
            // turn one second into 1.2 seconds of work.
            work.Seconds += Time.Delta * (1 + GoodsNumbers.SpeedUpPerHelper * helpers[building.Faction]);
            if (work.Seconds < interval)
                continue;

            // Keeps the surplus for the next yield: 10.2 seconds against an interval of 10 leaves
            // 0.2.
            work.Seconds -= interval;
            Yield(building, (int)building.GetAmount(Quantity));
        }
    }

    private void CountHelpers()
    {
        Array.Clear(helpers);
        foreach (var seat in Match.Seats)
        {
            var hero = seat.Hero;
            if (!hero.IsAlive() || seat.Faction >= Match.Map.Bases.Length)
                continue;

            var isHome = Match.Map.Bases[seat.Faction].Area.Contains(hero.Position);
            hero.Toggle<HomeTagComponent>(isHome);
            // A hero with the death tag can still be marked as home, but doesn't speed up the
            // work.
            if (isHome && !hero.ContainsMask<DeathTagComponent>())
                helpers[seat.Faction]++;
        }
    }

    private void Yield(EntityRef building, int pieces)
    {
        var goods = Match.Rule<GoodsRule>();
        if (building.TryGetQovaComponent(out GoodsProductionToStorageComponent income))
        {
            // Logs and wood pay wood; any other id pays stone.
            var resource = income.GoodsId is LogGoods or Wood ? Wood : Stone;
            Match.Rule<StockRule>().Pay(building.Faction, resource, pieces);
            goods.ShowFlight(income.GoodsId, pieces, building.Position, building.Position);
        }

        if (building.TryGetQovaComponent(out GoodsProductionToMapComponent output))
        {
            // The outlet lies ahead of the building at the given radius, and each piece scatters
            // from there without a carrier, so it takes no faction from one.
            var outlet = building.Position + building.Spot.Rotation * Vector3.Forward * output.Radius;
            for (var i = 0; i < pieces; i++)
                goods.Scatter(output.goodsId?.Id ?? output.GoodsId, outlet);
        }
    }
}
