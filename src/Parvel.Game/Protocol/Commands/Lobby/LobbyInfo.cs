namespace Commands;

/// <summary>The state of one lobby: the places of each slot, in order.</summary>
public record struct LobbyInfo(
    [Field(0)] string? MapName,
    [Field(1)] float RemainingTime,
    [Field(2)] Dictionary<LobbySlot, PlayerInfo[]>? Players
)
{
    public readonly LobbySlot GetLobbySlot(string? peerId) => Find(peerId)?.Slot ?? LobbySlot.Unselected;

    public readonly bool TryGetPlayerName(string? peerId, out string? name)
    {
        var place = Find(peerId);
        name = place?.Player.Name;
        return place is not null;
    }

    /// <summary>The first free place of a slot or, when all are taken, its last one; -1 if it has no places.</summary>
    public readonly int GetFirstFreeIndx(LobbySlot slot)
    {
        // A state without places, or without this slot, threw on the lookup; it counts as a slot with no places.
        var places = Players?.GetValueOrDefault(slot) ?? [];
        var free = Array.FindIndex(places, place => place.IsEmpty);
        return free >= 0 ? free : places.Length - 1;
    }

    private readonly (LobbySlot Slot, PlayerInfo Player)? Find(string? peerId)
    {
        // A slot that arrives as nil instead of an array threw on the walk; it holds nobody.
        foreach (var (slot, places) in Players ?? [])
        foreach (var player in places ?? [])
        {
            if (player.PeerId == peerId)
                return (slot, player);
        }
        return null;
    }
}
