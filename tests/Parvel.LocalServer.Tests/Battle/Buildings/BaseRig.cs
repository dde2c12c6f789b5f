using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

/// <summary>A match whose seats are rich, with the steps of building and crafting.</summary>
public abstract class BaseRig : MatchRig
{
    protected const int Fortune = 1000;

    protected BaseRig()
    {
        Start(players: 4);
        foreach (var seat in Match.Seats)
            Give(seat, Fortune, Fortune);
    }

    protected Seat Builder => SeatAt(0, 0);
    protected Seat Mate => SeatAt(0, 1);
    protected Seat Foe => SeatAt(1, 0);

    protected static void Give(Seat seat, int wood, int stone)
    {
        seat.Manager.Counters.Set(Wood, wood);
        seat.Manager.Counters.Set(Stone, stone);
    }

    protected static Price Spent(Seat seat) =>
        new(Fortune - (int)seat.Manager.GetAmount(Wood), Fortune - (int)seat.Manager.GetAmount(Stone));

    protected EntityRef Place(PlaceKind kind, int faction = 0) => Match.Rule<BuildingRule>().PlaceOf(faction, kind);

    protected void Approach(Seat seat, EntityRef target) =>
        Match.Teleport(seat.Hero, new Spot(target.Position.X, target.Position.Z - 3.5f));

    /// <summary>Walks up to a place of the first side and orders its next level, or the given one.</summary>
    protected EntityRef Order(Seat seat, PlaceKind kind, int? level = null)
    {
        var place = Place(kind);
        Approach(seat, place);
        level ??= (int)place.GetAmount(CountersMap.Step) + 1;
        if (level == 1)
            seat.Intend(new BuildConstructionIntentionsCommand(Offered(place), place.GUID, 0));
        else
            seat.Intend(
                new BuildUpgradeIntentionsCommand(NextBuilding(place), place.GUID, seat.Hero.GUID, level.Value)
            );
        Tick();
        return place.StandingBuilding;
    }

    /// <summary>The container of the building that a free place offers, as its window and the bots name it.</summary>
    protected static int Offered(EntityRef place) =>
        place.GetBuildingConstructionPresetComponent()?.containerIndex ?? 0;

    /// <summary>The container of the place's next building, as its upgrade window names it.</summary>
    protected static int NextBuilding(EntityRef place) =>
        place.GetUpgradeCounterCollectionComponent().GetCurrentUpgradeData().BuildingUpgradeContainerIndex;
}
