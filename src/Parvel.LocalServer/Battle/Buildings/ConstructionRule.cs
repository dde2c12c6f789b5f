namespace Parvel.LocalServer;

/// <summary>Takes the orders to build and to upgrade. What is built is the place's choice, whatever an order names.</summary>
public sealed class ConstructionRule
    : Rule,
        IHandle<BuildConstructionIntentionsCommand>,
        IHandle<BuildUpgradeIntentionsCommand>,
        IReactGlobalCommand<BotBuildConstructionIntentionsCommand>
{
    public void Handle(Seat sender, BuildConstructionIntentionsCommand command) =>
        Order(sender, Match.Find(command.Place), level: 1);

    public void Handle(Seat sender, BuildUpgradeIntentionsCommand command)
    {
        if (command.NewLevel > 1)
            Order(sender, Match.Find(command.Place), command.NewLevel);
    }

    public void CommandGlobalReact(BotBuildConstructionIntentionsCommand command)
    {
        if (Match.SeatOf(Match.Find(command.Character)) is { } seat)
            Order(seat, Match.Find(command.Place), level: 1);
    }

    /// <summary>Of two orders for one level only the first is met, since the second no longer names the next.</summary>
    private void Order(Seat sender, EntityRef place, int level)
    {
        if (
            Match.IsUnderWay
            && place.ContainsMask<BuildingPlaceTagComponent>()
            && BuildingRule.CanUse(sender, place)
            && place.GetUpgradeCounterCollectionComponent() is { IsFullUpgraded: false } levels
            && levels.UpgradeLevel + 1 == level
            && levels.GetCurrentUpgradeData().Predicate?.IsReady(sender.Hero, place) is not false
            && sender.TryPayForLevel(levels)
        )
            Match.Rule<BuildingRule>().Raise(place, sender);
    }
}
