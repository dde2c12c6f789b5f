/*
 * Shows one join request and offers two ways to answer it: the row's own accept and refuse
 * buttons, or a pop-up menu opened by the optional actions button. Init supplies both callbacks
 * and must run before either way does anything. The menu is shared by the rows rather than owned
 * by each, while the expiry time is kept per row and read by TimeIsOver and UpdateLeftSeconds.
 */
namespace Components;

/// <summary>A player's request to join, with the time left to answer it.</summary>
public sealed class ClanRequestItemMonoComponent : Behaviour
{
    public enum MessageState
    {
        Hidden,
        Visible,
    }

    public required Label nickname;
    public required Label rating;
    public required Label message;
    public required StateGroup messageState;
    public required Label timer;
    public Button? actionsButton;
    public required Button refuseButton;
    public required Button acceptButton;
    public required Label refuseLocalize;
    public required Label acceptLocalize;
    public ClanActionButtonsMonoComponent? actionButtonsPrefab;

    /// <summary>
    /// One menu per thread, reused by the rows; it may be destroyed while this reference remains,
    /// so each use checks IsGone.
    /// </summary>
    [ThreadStatic]
    private static ClanActionButtonsMonoComponent? actionMenu;
    private DateTime expiredTime;
    private Action? refuseAction;
    private Action? acceptAction;

    public string? Nickname
    {
        set => nickname.Text = value ?? "";
    }

    public int Rating
    {
        set => rating.Text = $"{value}";
    }

    public string? Message
    {
        set
        {
            // A message of spaces only counts as empty and hides the message block.
            messageState.State = (int)(string.IsNullOrWhiteSpace(value) ? MessageState.Hidden : MessageState.Visible);
            message.Text = value ?? "";
        }
    }

    public long ExpiredTs
    {
        set => expiredTime = DateTime.UnixEpoch.AddMilliseconds(value);
    }

    /// <summary>
    /// Also true before ExpiredTs is set, as the default date is year 1.
    /// </summary>
    public bool TimeIsOver => expiredTime < Time.UtcNow;

    public void Init(Action refuse, Action accept)
    {
        (refuseAction, acceptAction) = (refuse, accept);
        // Cleared first so that a repeated Init replaces the callback instead of adding a second
        // one.
        refuseButton.Clicked.Clear();
        refuseButton.Clicked.Add(refuse);
        acceptButton.Clicked.Clear();
        acceptButton.Clicked.Add(accept);
        if (actionButtonsPrefab is not null && (actionMenu is null || actionMenu.IsGone()))
            actionMenu = ClanActionButtonsMonoComponent.CreateUnder(actionButtonsPrefab, SceneObject);
    }

    public void UpdateLeftSeconds() => timer.Text = ClanTimes.Left(expiredTime - Time.UtcNow);

    protected override void OnEnable() => actionsButton?.Clicked.Add(OpenMenu);

    protected override void OnDisable() => actionsButton?.Clicked.Remove(OpenMenu);

    private void OpenMenu()
    {
        if (actionMenu is null || actionMenu.IsGone() || actionsButton is null)
            return;
        // A press while the shared menu is open only closes it, even if another row opened it.
        if (actionMenu.IsActive)
        {
            actionMenu.IsActive = false;
            return;
        }

        // The lambda reads the field when clicked, so it runs whichever callback Init stored last.
        actionMenu.AddButton(
            ClanActionButtonItemMonoComponent.Usual,
            acceptLocalize.Term,
            () => acceptAction?.Invoke(),
            visible: true
        );
        actionMenu.AddButton(
            ClanActionButtonItemMonoComponent.Usual,
            refuseLocalize.Term,
            () => refuseAction?.Invoke(),
            visible: true
        );
        actionMenu.Show(actionsButton.SceneObject.Position);
    }
}
