/*
 * Spawns a storage at each base's town hall and empties the stacks of carriers standing in its
 * area. Set-up runs Prepare on each storage, which sizes the area and fills the table from goods
 * id to convert that Unload depends on. Every update then passes the carriers found by the
 * storage's system to Unload, which pops the goods, grants the reward and tells clients and other
 * rules.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>A carrier has unloaded pieces of one kind at its side's storage.</summary>
public readonly record struct DeliveredCommand(EntityRef Carrier, int Goods, int Pieces) : IGlobalCommand;

/// <summary>Gives each town hall its storage, and unloads whoever enters it.</summary>
public sealed class StorageRule : Rule, IUpdatable
{
    /// <summary>
    /// Shared by all storages; a convert with several costs appears under each of their goods ids,
    /// and a later convert for the same id replaces the earlier one.
    /// </summary>
    private readonly Dictionary<int, EntityRef> convertsByGoods = [];
    private readonly Dictionary<int, EntityRef> storages = [];

    public override RuleStage Stage => RuleStage.Map;

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        {
            // A base without a town hall gets no storage.
            if (!home.Places.TryGetValue(PlaceKind.TownHall, out var hall))
                continue;

            // Turns the storage to face its side's fountain.
            var spot = new Spot(hall.X, hall.Z, (home.Fountain.Position - hall.Position).Yaw);
            storages[home.Faction] = Match.Spawn(StorageContent.Storage(home.Faction), spot, prepare: Prepare);
        }
    }

    public void UpdateLocal()
    {
        foreach (var storage in storages.Values)
        {
            if (storage.ContainsMask<DisableStorageSystemComponent>() || !storage.TryGetSystem(out StorageSystem area))
                continue;

            foreach (var hero in area.Carriers)
                Unload(hero, storage, credited: hero);
        }
    }

    /// <summary>Turns all that the storage takes of a hero's or a cart's load into wood and stone.</summary>
    public void Unload(EntityRef carrier, EntityRef storage, EntityRef credited)
    {
        // Goods without a convert are never popped, so they stay with the carrier. The credited
        // entity gets the reward and the statistics, and may differ from the carrier.
        var stack = carrier.GetStoredGoodsStackComponent();
        foreach (var (goods, convert) in convertsByGoods)
        {
            var pieces = 0;
            // Pops one kind completely before paying, so three logs make one grant of three times
            // the reward, one flight and one command, not three of each.
            while (stack.TryPopSpecificId(goods))
                pieces++;
            if (pieces == 0)
                continue;

            Match.Rule<RewardRule>().Grant(convert, credited, storage, times: pieces);
            // Skipped when the credited entity belongs to no seat.
            Match.SeatOf(credited)?.Statistics.Resources += pieces;

            var pile = storage.Position + storage.Spot.Rotation * StorageContent.PileOf(goods);
            Match.Rule<GoodsRule>().ShowFlight(goods, pieces, carrier.Position, pile);
            Match.Send(
                Audience.All,
                new ChangeResourceByTypeCompleteCommand(storage.GUID, carrier.GUID, goods, pieces)
            );
            World.Command(new DeliveredCommand(carrier, goods, pieces));
        }
    }

    private void Prepare(EntityRef storage)
    {
        var (turn, area) = (storage.Spot.Rotation, StorageContent.Area);
        // Turning the size can make parts of it negative, and Abs mends that: a quarter turn makes
        // 4 by 2 into 2 by 4, whatever the signs.
        storage.GetStorageAreaComponent().bound = BoundElement.Create(
            isCircle: false,
            storage.Position + turn * area.Center,
            Vector3.Abs(turn * area.Size)
        );
        foreach (var template in storage.GetConvertsHolderComponent().ConvertResolvers ?? [])
        {
            var convert = Match.Rule<RewardRule>().ModelOf(template);
            foreach (var cost in convert.GetConvertCostComponent().Costs ?? [])
                convertsByGoods[cost.FromResourceId] = convert;
        }
    }
}
