using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Ends the match when a town hall falls, and announces a town hall's new grade.</summary>
public sealed class TownHallRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<BuildingRaisedCommand>,
        IReactGlobalCommand<BuildingFellCommand>
{
    /// <summary>A client hears of a grade only once it has built the hall that has it.</summary>
    private const float AnnouncementDelay = 0.4f;

    private readonly Queue<(double At, NewGradeLevelCommand News)> announcements = [];
    private readonly List<int> losers = [];

    public override RuleStage Stage => RuleStage.Outcomes;

    /// <summary>A side's town hall: another entity after each upgrade, and empty once it has fallen.</summary>
    public EntityRef HallOf(int faction) =>
        Match.Rule<BuildingRule>().PlaceOf(faction, PlaceKind.TownHall).StandingBuilding;

    public override void SetUp()
    {
        if (Match.Options.TownHallHealth is not { } health)
            return;

        foreach (var faction in Enumerable.Range(0, MatchNumbers.Factions))
        {
            var hall = HallOf(faction);
            hall.Counters.Set(Health, Math.Clamp(health, 1, hall.GetAmount(HealthMax)));
        }
    }

    public void CommandGlobalReact(BuildingRaisedCommand command)
    {
        if (command.Level > 1 && command.Building.ContainsMask<TownHallTagComponent>())
            announcements.Enqueue((Time.Elapsed + AnnouncementDelay, new(command.Building.GUID, command.Level)));
    }

    public void CommandGlobalReact(BuildingFellCommand command)
    {
        if (command.Building.ContainsMask<TownHallTagComponent>())
            losers.Add(command.Building.Faction);
    }

    public void UpdateLocal()
    {
        while (announcements.TryPeek(out var next) && next.At <= Time.Elapsed)
            Match.Send(Audience.All, announcements.Dequeue().News);

        // When one storm fells both halls at once, the score decides.
        if (losers.Count > 0 && Match.Phase != MatchPhase.Over)
            Match.EndMatch(losers is [var loser] ? 1 - loser : Scoreboard.Leader(Match));
    }
}
