namespace Commands;

/// <summary>How a replicated tree arrived.</summary>
public enum DataUpdateState
{
    Undefined = 0,
    Whole = 1,
    Diff = 2,
}

/// <summary>The server's push has been applied to the user data.</summary>
public record struct UserDataUpdatedCommand(DataUpdateState State) : IGlobalCommand;

/// <summary>The server's push has been applied to the clan data.</summary>
public record struct ClanDataUpdatedCommand(DataUpdateState State) : IGlobalCommand;
