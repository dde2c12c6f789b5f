namespace Commands;

/// <summary>Takes a free place.</summary>
public record struct SwitchLobbySlotNetworkCommand([Field(1)] LobbySlot To, [Field(2)] int SlotIndex) : INetworkCommand;

/// <summary>Asks the occupant of a place to swap. The server fills in the peer who asks.</summary>
public record struct SwapLobbySlotRequestNetworkCommand(
    [Field(0)] string? PeerId,
    [Field(1)] LobbySlot RequestedSlot,
    [Field(2)] int RequestedIndex
) : INetworkCommand
{
    /// <summary>A player's own request, which names nobody: the room knows who asks.</summary>
    public static SwapLobbySlotRequestNetworkCommand Asking(LobbySlot slot, int index) => new(null, slot, index);
}

/// <summary>The occupant accepts or declines a swap.</summary>
public record struct SwapLobbySlotResponseNetworkCommand([Field(0)] bool Result) : INetworkCommand;

/// <summary>The swap is off, and its dialog closes.</summary>
public record struct SwapLobbySlotAbortNetworkCommand : INetworkCommand;
