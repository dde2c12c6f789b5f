using Parvel.Content;
using static QOVAFramework.Engine.NotificationIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Raises the notifications for what happens in a match.</summary>
public sealed class HeraldRule
    : Rule,
        IReactGlobalCommand<HitCommand>,
        IReactGlobalCommand<BuildingRaisedCommand>,
        IReactGlobalCommand<BuildingFellCommand>,
        IReactGlobalCommand<CraftedCommand>,
        IReactGlobalCommand<DeliveredCommand>,
        IReactGlobalCommand<MatchPhaseCommand>
{
    private NotificationRule Notifications => Match.Rule<NotificationRule>();

    // An alarm calls a side to defend what a foe strikes. The storm is nobody's and strikes both sides alike, and its
    // strikes have their own mark on the map, which an alarm over the town hall would cover.
    public void CommandGlobalReact(HitCommand hit)
    {
        if (!hit.Source.HasFaction() || hit.Source.EqualByFaction(hit.Target))
            return;

        if (hit.Target.ContainsMask<BuildingTagComponent>())
            Notifications.Raise(BuildingAttacked, hit.Target);
        else if (hit.Target.ContainsMask<CargoAttackedNotificationComponent>())
            Notifications.Raise(CargoAttacked, hit.Target);
    }

    // A widget closes with its subject, so news of a building is about its place, which outlasts it.
    public void CommandGlobalReact(BuildingRaisedCommand news)
    {
        if (news.Builder is not null)
            Notifications.Raise(
                news.Level > 1 ? BuildingUpgraded : BuildingBuilt,
                news.Place,
                namedAfter: news.Building
            );
    }

    public void CommandGlobalReact(BuildingFellCommand news)
    {
        var wasPulledDown = news.Building.GetAmount(CountersMap.Health) > 0;
        if (!wasPulledDown)
            Notifications.Raise(BuildingDestroyed, news.Place, namedAfter: news.Building);
    }

    public void CommandGlobalReact(CraftedCommand news)
    {
        if (news.Recipe == Recipes.BigBomb)
            Notifications.Raise(BombCreated, news.Place, toAll: true);
        else if (news.Recipe == Recipes.ChargeCart)
            Notifications.Raise(ChargeCartCreated, news.Place, toAll: true);
        else if (Recipes.Carts.Contains(news.Recipe) || Recipes.WarMachines.Contains(news.Recipe))
            Notifications.Raise(TransportCreated, news.Place);
    }

    public void CommandGlobalReact(DeliveredCommand news)
    {
        if (news.Goods is CountersMap.LogGoods or CountersMap.StoneGoods)
            Notifications.Raise(news.Goods == CountersMap.LogGoods ? GoodLog : GoodStone, news.Carrier);
    }

    public void CommandGlobalReact(MatchPhaseCommand news)
    {
        if (news.Phase != MatchPhase.Overtime)
            return;

        foreach (var home in Match.Map.Bases)
            Notifications.Raise(StormStarted, Match.Rule<BuildingRule>().PlaceOf(home.Faction, PlaceKind.TownHall));
    }
}
