/*
 * Displays one clan's details and reports clicks on its two action buttons, without deciding
 * itself what they do. OnStart wires the buttons once to the events, and ReplaceActions swaps what
 * those events run. The caller switches the loading view on, sets the actions, awaits Init to fill
 * the controls, and then switches the loading view off.
 */
namespace Components;

/// <summary>The window that shows one clan in detail and the one action that fits the player.</summary>
public sealed class ClanInfoWindowMonoComponent : Behaviour
{
    private const int RequestMessageLimit = ClanDescription.MaxRequestMessageLength;

    /// <summary>
    /// Init casts these to int for buttonsPanelState, so their order matters: PlayerInvitedInClan
    /// is state 0 and RequestToJoin is state 3. Reordering them would show the wrong button panel.
    /// </summary>
    public enum ButtonsState
    {
        PlayerInvitedInClan,
        Restriction,
        JoinIsPossible,
        RequestToJoin,
    }

    public required Button closeWindowButton;
    public StateGroup? buttonsPanelState;
    public required Image clanIcon;
    public required Label clanTag;
    public required Label clanName;
    public required Label clanLeaderName;
    public required Label clanMembers;
    public required Label clanRating;
    public required Label clanLanguage;
    public required Label clanType;
    public required Label clanDescription;
    public required Label errorMessage;
    public required InputField requestMessage;
    public required Button okButton;
    public required Button cancelButton;
    public required SceneObject _loading;
    public required SceneObject _infoClanPanel;
    public required SceneObject _descriptionPanel;
    public required SceneObject _buttonsPanel;

    public event Action? OnOkClickButton;
    public event Action? OnCancelClickButton;

    public string RequestMessage => requestMessage.Text;

    /// <summary>
    /// A later command's actions replace an earlier one's: added to them, one click on a window shown for a second clan
    /// sent a request for the first one as well.
    /// </summary>
    public void ReplaceActions(Action? ok, Action? cancel) => (OnOkClickButton, OnCancelClickButton) = (ok, cancel);

    /// <summary>
    /// The loading sign and the three content panels are opposites, so values of the clan shown
    /// before stay hidden while new ones are on their way.
    /// </summary>
    public void UpdateLoadingState(bool loading)
    {
        _loading.SetActive(loading);
        _infoClanPanel.SetActive(!loading);
        _descriptionPanel.SetActive(!loading);
        _buttonsPanel.SetActive(!loading);
    }

    /// <summary>
    /// Overwrites the enabled state that Init gave okButton; the next Init sets it again from its
    /// own argument.
    /// </summary>
    public void SetActiveButtons(bool active) =>
        closeWindowButton.Interactable = okButton.Interactable = cancelButton.Interactable = active;

    /// <summary>
    /// Completes only when the icon has loaded, so a caller that awaits it can reveal a finished
    /// window. The texts are set before that wait. A missing language or join type shows the term
    /// "error", and a blank errorTerm hides the error label.
    /// </summary>
    public async Task Init(ButtonsState state, ClanDetailedInfoData detail, bool okButtonEnabled, string? errorTerm)
    {
        buttonsPanelState?.State = (int)state;
        var info = detail.Info;
        clanTag.Text = string.Format(Localization.Culture, ClanLocalizations.Instance.ClanTagFormat, info.Tag);
        clanName.Text = info.Name ?? "";
        clanLeaderName.Text = detail.Leader.Name ?? "";
        clanMembers.Text = $"{info.MembersCount}/{ClanInfoMonoComponent.MaxMembers}";
        clanRating.Text = $"{info.Rating}";
        clanLanguage.Term = info.Language?.LocalizationKey ?? "error";
        clanType.Term = info.JoinType?.LocalizationKey ?? "error";
        clanDescription.Text = detail.Description ?? "";
        okButton.Interactable = okButtonEnabled;
        errorMessage.SceneObject.SetActive(!string.IsNullOrWhiteSpace(errorTerm));
        errorMessage.Term = errorTerm;
        var icon = await Assets.LoadOrDefault<Sprite>(info.Icon ?? "");
        if (!this.IsGone())
            clanIcon.Sprite = icon;
    }

    protected override void OnWake() => requestMessage.CharacterLimit = RequestMessageLimit;

    protected override void OnStart()
    {
        closeWindowButton.Clicked.Add(() =>
            ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.ClanInfoWindowUIIdentifier))
        );
        // The event is read at the moment of the click, so ReplaceActions takes effect without
        // wiring the button again, and a click does nothing while no action is set.
        okButton.Clicked.Add(() => OnOkClickButton?.Invoke());
        cancelButton.Clicked.Add(() => OnCancelClickButton?.Invoke());
    }
}
