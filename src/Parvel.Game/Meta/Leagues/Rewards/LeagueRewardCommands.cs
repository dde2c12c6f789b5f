namespace Commands;

/// <summary>Tells a reward window whose reward it shows.</summary>
public record struct InitLeagueRewardWindowCommand(SeasonLeagueDescription League) : ICommand;

/// <summary>A reward window has finished its claim.</summary>
public record struct LeagueRewardWasClaimedCommand : IGlobalCommand;
