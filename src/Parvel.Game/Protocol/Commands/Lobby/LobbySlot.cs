namespace Commands;

/// <summary>The groups of places in a lobby.</summary>
public enum LobbySlot : byte
{
    Unselected = 0,
    Faction0 = 1,
    Faction1 = 2,
    Observer = 3,
}
