using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Keeps the sides' wood and stone. All five seats earn what one brings in, and each spends its own.</summary>
public sealed class StockRule : Rule, IReactGlobalCommand<CounterChangedCommand>
{
    public override RuleStage Stage => RuleStage.Map;

    public override void SetUp()
    {
        foreach (var seat in Match.Seats)
        {
            seat.Manager.Counters.Set(Wood, Match.Options.Resources);
            seat.Manager.Counters.Set(Stone, Match.Options.Resources);
        }
    }

    /// <summary>Gives every seat of a side that much.</summary>
    public void Pay(int faction, int resource, float amount, EntityRef dealer = default)
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.Faction == faction)
                seat.Manager.Counters.Modify(resource, amount, dealer: dealer.GUID);
        }
    }

    /// <summary>A faction manager's counters are what its storage shows: a seat's average, as far as the piles hold it.</summary>
    public void CommandGlobalReact(CounterChangedCommand change)
    {
        if (change.CounterId is not (Wood or Stone) || Match.SeatOf(change.Owner) is not { Faction: var faction })
            return;

        var total = 0f;
        foreach (var seat in Match.Seats)
            total += seat.Faction == faction ? seat.Manager.GetAmount(change.CounterId) : 0;

        var shown = Math.Min(MathF.Floor(total / MatchNumbers.TeamSize), GoodsNumbers.PileSize);
        Match.FactionManagers[faction].Counters.Set(change.CounterId, shown);
    }
}
