using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Someone who is to play in a room, with what they bring from their account.</summary>
public sealed record Player(string PeerId, string Name)
{
    /// <summary>The id that other players know them by, which the log gives beside the name.</summary>
    public long PublicId { get; init; }

    /// <summary>The side to play on; left open, the one with fewer players.</summary>
    public int? Faction { get; init; }

    /// <summary>The class chosen for each tier.</summary>
    public ClassInfo[] Classes { get; init; } = [];

    /// <summary>The classes that the player owns; left open, all.</summary>
    public int[]? Heroes { get; init; }

    /// <summary>
    /// The classes that the player may take in this battle: those owned, and besides them the heroes chosen for a tier in
    /// a lobby, which offers every hero.
    /// </summary>
    public int[]? Playable =>
        Heroes is null
            ? null
            : [.. Heroes.Union(Classes.Select(tier => tier.classID).Where(ClassChoiceContent.Classes.Contains))];

    /// <summary>Skin ids by class id.</summary>
    public Dictionary<int, int> Skins { get; init; } = [];

    public int Rating { get; init; }

    /// <summary>The player as the log names them: never by the private peer id, nor by a name alone, which may be empty.</summary>
    public override string ToString() =>
        $"{(string.IsNullOrWhiteSpace(Name) ? "a player with no name yet" : Name)} ({PublicId})";
}

/// <summary>What lets one player into one room, as often as they need, until they are released.</summary>
public sealed record Ticket(string PeerId, string Room, string Token)
{
    /// <summary>Leaves the token out, so that a logged ticket gives no secret away.</summary>
    public override string ToString() => $"{PeerId} in {Room}";
}
