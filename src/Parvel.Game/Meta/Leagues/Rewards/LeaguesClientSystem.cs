/*
 * Looks at an interval of two seconds for a league, up to the player's current one, whose reward
 * has not been received, and opens the window for it. The search waits until the league data is
 * announced as initialized, and an open offer holds back further ones until its claim is
 * announced.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Offers the rewards of the leagues that the player has reached, one at a time.</summary>
public sealed class LeaguesClientSystem
    : MenuScreenSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<LeagueRewardWasClaimedCommand>,
        IReactGlobalCommand<LeagueDataInitializedCommand>
{
    private bool rewardIsAwaiting;
    private bool isInitialized;

    public long IntervalInMilliseconds => 2000;

    public void CommandGlobalReact(LeagueRewardWasClaimedCommand command) => rewardIsAwaiting = false;

    public void CommandGlobalReact(LeagueDataInitializedCommand command) => isInitialized = true;

    public void UpdateLocal()
    {
        if (rewardIsAwaiting || !isInitialized || FindUnclaimed(Progress.SeasonLeagueData) is not { } league)
            return;

        // Set before the window is asked for, so that the next update does not offer the same
        // unclaimed league again.
        rewardIsAwaiting = true;
        var window = league.TryGetSingleCurrencyReward(out _)
            ? LeagueRewardWindowUIIdentifier
            : LeagueRewardLegendaryWindowUIIdentifier;
        World.Command(new ShowUICommand(window, opened => opened.Command(new InitLeagueRewardWindowCommand(league))));
        World.Command(new DisableUICommand(LeagueWindowUIIdentifier));
        World.Command(new EnableUICommand(UserMainScreenUIIdentifier));
    }

    private static SeasonLeagueDescription? FindUnclaimed(SeasonLeagueData season) =>
        SeasonLeagueDescription.Enum.FirstOrDefault(league =>
            league.IsLeaderBoardActive
            && league.Index <= season.CurrentSeasonLeague.Value?.Index
            && !season.SeasonLeaguesStates[league].IsRewardReceived
        );
}
