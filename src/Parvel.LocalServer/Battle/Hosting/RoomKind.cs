using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>A sort of match. Rules say which kinds they apply to.</summary>
public sealed partial record RoomKind(string Name, MapLayout Map)
{
    public static RoomKind Battle { get; } = new(nameof(Battle), Maps.SmallBone);

    /// <summary>The container of the entity that holds what is true of the whole match.</summary>
    public string WorldInfo { get; init; } = "GameWorldInfo";

    /// <summary>Whether seats without a player get a hero too.</summary>
    public bool FillsEmptySeats { get; init; } = true;

    /// <summary>Whether there is a countdown before the match, and a limit to its length.</summary>
    public bool IsTimed { get; init; } = true;

    public bool GivesRewards { get; init; } = true;
}
