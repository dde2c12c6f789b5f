namespace Components;

/// <summary>A player's card that can be selected, as the one being watched.</summary>
public class PlayerCard : Behaviour
{
    public const int NORMAL_STATE = 0;
    public const int SELECT_STATE = 2;

    public StateGroup? Selector;

    public virtual void SelectItem() => Selector?.State = SELECT_STATE;

    public virtual void UnselectItem() => Selector?.State = NORMAL_STATE;
}

/// <summary>A card with a button that watches its player.</summary>
public class SpectatePlayerCard : PlayerCard
{
    public Button? SpectateButton;
}

/// <summary>A card of the teammates' panel, which a dead player taps to watch that teammate.</summary>
public sealed class SelectPlayerCard : SpectatePlayerCard;
