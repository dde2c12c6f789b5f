/*
 * Works out a refund for each owned building as it is raised and stores it on the building. The
 * stored refund is also what allows demolition, since OwnerOf finds an owner only where there is
 * one. An owner's order pays the refund and fells the building through BuildingRule, while a
 * teammate's order becomes a request to the owner.
 */
namespace Parvel.LocalServer;

/// <summary>
/// Lets a building's owner pull it down for a refund, and passes a teammate's wish for that on to the owner, with the
/// slot of the teammate who asks, which the owner's acceptance names again.
/// </summary>
public sealed class DemolitionRule
    : Rule,
        IHandle<DestructableBuildingIntensionCommand>,
        IHandle<RequestDeleteBuildingCommand>,
        IReactGlobalCommand<BuildingRaisedCommand>
{
    public void CommandGlobalReact(BuildingRaisedCommand command)
    {
        var building = command.Building;
        // An upgrade puts up a new building, so the refund is worked out again for the level
        // reached.
        if (building.ContainsMask<TeamSlotComponent>() && !building.ContainsMask<TownHallTagComponent>())
            building.Edit<DestructionRefundComponent>().Counters = RefundOf(command.Place, command.Level);
    }

    public void Handle(Seat sender, DestructableBuildingIntensionCommand command)
    {
        var building = Match.Find(command.DestructableBuilding);
        // OwnerOf gives null for a building that is occupied or already going, and null equals no
        // sender, so the order lapses.
        if (OwnerOf(building) == sender)
            PullDown(building, sender);
    }

    public void Handle(Seat sender, RequestDeleteBuildingCommand command)
    {
        var building = Match.Find(command.BuildingGuid);
        // CanUse is given the building itself here, so the teammate must be alive, on its side and
        // within 9 of it.
        if (OwnerOf(building) is not { } owner || !BuildingRule.CanUse(sender, building))
            return;

        // Nobody would ever answer for an empty seat.
        if (owner.IsVacant)
            PullDown(building, owner);
        else
            Match.Send(owner, new RequestDeleteBuildingCommand(sender.Slot, building.GUID));
    }

    /// <summary>Null for whatever cannot be pulled down just now.</summary>
    private Seat? OwnerOf(EntityRef building) =>
        building.ContainsMask<DestructionRefundComponent>()
        && !building.ContainsMask<ScheduledForDestructionTagComponent>()
        && building.GetOccupiedSlotsComponent() is not { occupiedSlots.Count: > 0 }
            ? Match.SeatOf(building.GetTeamSlotComponent().GetSlotManager())
            : null;

    private void PullDown(EntityRef building, Seat owner)
    {
        foreach (var (resource, amount) in building.GetDestructionRefundComponent().Counters)
            owner.Manager.Counters.Modify(resource, amount);
        Match.Rule<BuildingRule>().Fell(building);
    }

    private Dictionary<int, float> RefundOf(EntityRef place, int level)
    {
        var rule = World.GetSingleComponent<RefundConfigGlobalComponent>();
        // Costs of the levels up to this one are summed per resource and rounded once. At 50
        // percent, levels costing 100 and 25 give 125 * 50 / 100 = 62.5, which ToMore makes 63 and
        // ToLess 62.
        return place
            .GetUpgradeCounterCollectionComponent()
            .upgradeCounters.Take(level)
            .SelectMany(paid => paid.CostCounters?.Values ?? Enumerable.Empty<ICounter>())
            .GroupBy(cost => cost.Id, cost => cost.Amount)
            .ToDictionary(costs => costs.Key, costs => Round(costs.Sum() * rule.Percent / 100, rule.RoundType));
    }

    /// <summary>
    /// Other types round to the nearest whole number, with halves going to the even one: 62.5 gives
    /// 62, 63.5 gives 64.
    /// </summary>
    private static float Round(float amount, RoundType type) =>
        type switch
        {
            RoundType.ToMore => MathF.Ceiling(amount),
            RoundType.ToLess => MathF.Floor(amount),
            _ => MathF.Round(amount),
        };
}
