namespace Commands;

/// <summary>The groups of places in a lobby.</summary>
public enum LobbySlot : byte
{
    Unselected = 0,
    Faction0 = 1,
    Faction1 = 2,
    Observer = 3,
}

/// <summary>Maps lobby slots to the factions of a battle.</summary>
public static class LobbySlotExtensions
{
    public static bool TryGetFaction(this LobbySlot slot, out int faction)
    {
        faction = slot switch
        {
            LobbySlot.Faction0 => 0,
            LobbySlot.Faction1 => 1,
            LobbySlot.Observer => Components.FactionComponent.OBSERVER_FACTION,
            _ => -1,
        };
        return faction != -1;
    }
}
