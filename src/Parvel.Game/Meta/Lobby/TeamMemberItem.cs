namespace Components;

/// <summary>One seat of a team: free, or taken by a player with whom the local player may or may not swap.</summary>
public sealed class TeamMemberItem : Behaviour
{
    public const int FreeState = 0;
    public const int SwappableState = 1;
    public const int TakenState = 2;

    public required StateGroup self;
    public required Label playerName;
    public required TeamButton Button;
    public required Button OccupiedButton;
    public bool IsEmpty = true;

    /// <summary>Where the local player sits; the lobby screen sets it.</summary>
    public LobbySlot ClientSlot;

    public bool IsAbleToSwap => ClientSlot is LobbySlot.Faction0 or LobbySlot.Faction1 && ClientSlot != Button.Slot;

    public void SetEmpty()
    {
        playerName.Text = "";
        self.State = FreeState;
        IsEmpty = true;
    }

    public void SetOccupied(string? peerId, string? name)
    {
        OccupiedButton.Interactable = IsAbleToSwap;
        self.State = IsAbleToSwap ? SwappableState : TakenState;
        // A name is shown as it is: read as markup, a player's name could restyle the screen.
        playerName.Text = Markup.Escape(name ?? "");
        IsEmpty = false;
    }

    public void EnableChangeableState()
    {
        if (!IsEmpty && IsAbleToSwap)
            self.State = SwappableState;
    }

    public void DisableChangeableState() => self.State = IsEmpty ? FreeState : TakenState;
}
