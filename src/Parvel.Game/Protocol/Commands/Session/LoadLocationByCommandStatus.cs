namespace Commands;

/// <summary>The outcome of asking for a location by name.</summary>
public enum LoadLocationByCommandStatus
{
    Ok = 0,
    InvalidName = 1,
    DefaultLocationTagNotFound = 2,
    UnknownError = 3,
}
