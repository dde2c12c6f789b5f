namespace Parvel.LocalServer;

/// <summary>
/// Takes the orders to build and to upgrade. An order names the building that it asks for by the hash of its
/// container's name, and is met only when that is the building of the place's next level: one sent from a window that
/// the place has moved on from asks for something that is no longer on offer.
/// </summary>
public sealed class ConstructionRule
    : Rule,
        IHandle<BuildConstructionIntentionsCommand>,
        IHandle<BuildUpgradeIntentionsCommand>,
        IReactGlobalCommand<BotBuildConstructionIntentionsCommand>
{
    public void Handle(Seat sender, BuildConstructionIntentionsCommand command) =>
        Order(sender, Match.Find(command.Place), level: 1, command.ContainerIndex);

    public void Handle(Seat sender, BuildUpgradeIntentionsCommand command)
    {
        if (command.NewLevel > 1)
            Order(sender, Match.Find(command.Place), command.NewLevel, command.ContainerIndex);
    }

    public void CommandGlobalReact(BotBuildConstructionIntentionsCommand command)
    {
        if (Match.SeatOf(Match.Find(command.Character)) is { } seat)
            Order(seat, Match.Find(command.Place), level: 1, command.ContainerIndex);
    }

    /// <summary>Of two orders for one level only the first is met, since the second no longer names the next.</summary>
    private void Order(Seat sender, EntityRef place, int level, int container)
    {
        if (
            Match.IsUnderWay
            && place.ContainsMask<BuildingPlaceTagComponent>()
            && BuildingRule.CanUse(sender, place)
            && place.GetUpgradeCounterCollectionComponent() is { IsFullUpgraded: false } levels
            && levels.UpgradeLevel + 1 == level
            && levels.GetCurrentUpgradeData().BuildingUpgradeContainerIndex == container
            && levels.GetCurrentUpgradeData().Predicate?.IsReady(sender.Hero, place) is not false
            && sender.TryPayForLevel(levels)
        )
            Match.Rule<BuildingRule>().Raise(place, sender);
    }
}
