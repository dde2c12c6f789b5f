using System.Globalization;

namespace Components;

/// <summary>A seat's button: it stands for one seat of one kind.</summary>
public class TeamButton : GetComponentBase<Button>
{
    public LobbySlot Slot;
    public int SlotIndex;

    public void SetActive(bool value) => Get().Interactable = value;
}

/// <summary>The observers' button, which shows how many watch and how many may.</summary>
public sealed class ObserverButton : TeamButton
{
    public Label? observerLimitText;

    public void SetObserverCount(int current, int max) =>
        observerLimitText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max);

    public void SetObserverCount(PlayerInfo[] observers) =>
        SetObserverCount(GetObserverCount(observers), observers.Length);

    public static int GetObserverCount(PlayerInfo[] observers) => observers.Count(observer => !observer.IsEmpty);
}

/// <summary>The button that starts the lobby's match.</summary>
public sealed class LobbyMatchStartButton : GetComponentBase<Button>
{
    public void SetActive(bool value) => Get().Interactable = value;
}

/// <summary>A button that moves the player to a neighbouring lobby.</summary>
public sealed class LobbyChangeButtonMonoComponent : GetComponentBase<Button>
{
    public int Shift;

    public void SetActive(bool value) => Get().Interactable = value;
}
