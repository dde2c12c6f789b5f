/*
 * Writes a clan's values into the controls of a card through set-only properties, and lets other
 * code attach handlers to its buttons. Cards differ in what they offer: a control held in a
 * nullable field may be missing, and setting its property or adding a listener then does nothing.
 * The setters do not depend on each other, so they can be called in any order.
 */
namespace Components;

/// <summary>A clan's card: its fields, and the settings, leave and invite buttons where the card offers them.</summary>
public class ClanInfoMonoComponent : Behaviour
{
    public const int MaxMembers = ClanDescription.MaxMembersCount;

    public Label? _description;
    public Button? _settingsClan;
    public Button? _leaveClan;
    public Button? _invitionMember;
    public StateGroup? _invitationButtonState;
    public required Image _clanIcon;
    public required Label _tagClan;
    public required Label _nameClan;
    public required Label _rating;
    public required Label _membersAmount;
    public Label? _clanLevel;
    public Label? _leaderName;
    public Label? _language;
    public required Label _clanType;
    public StateGroup? _clanTypeState;

    /// <summary>
    /// The tag goes through a localized format, so the label holds more than the bare tag if the
    /// format adds text; a null tag is inserted as empty text.
    /// </summary>
    public string? ClanTag
    {
        set => _tagClan.Text = string.Format(Localization.Culture, ClanLocalizations.Instance.ClanTagFormat, value);
    }

    public string? ClanName
    {
        set => _nameClan.Text = value ?? "";
    }

    public string? ClanLevel
    {
        set => _clanLevel?.Text = value ?? "";
    }

    public string? ClanLeader
    {
        set => _leaderName?.Text = value ?? "";
    }

    public string? Description
    {
        set => _description?.Text = value ?? "";
    }

    public int Rating
    {
        set => _rating.Text = $"{value}";
    }

    public int MemberAmount
    {
        set => _membersAmount.Text = $"{value}/{MaxMembers}";
    }

    public Sprite? Icon
    {
        set => _clanIcon.Sprite = value;
    }

    /// <summary>
    /// Null hides the type label and returns early, so _clanTypeState keeps the state of the value
    /// set before. A type with an empty localization key shows the term "error" instead of a blank
    /// label.
    /// </summary>
    public ClanJoinDescription? JoinType
    {
        set
        {
            _clanType.SceneObject.SetActive(value is not null);
            if (value is null)
                return;

            _clanType.Term = value.LocalizationKey is "" ? "error" : value.LocalizationKey;
            _clanTypeState?.State = ClanJoinTypeMark.StateOf(value);
        }
    }

    public string? LanguageLocalizeKey
    {
        set => _language?.Term = value;
    }

    public bool ShowSettingsButton
    {
        set => _settingsClan?.SceneObject.SetActive(value);
    }

    public bool ShowInvitionButton
    {
        set => _invitionMember?.SceneObject.SetActive(value);
    }

    /// <summary>
    /// Switches only the look held by the state group, 1 for blocked and 0 for open; whether the
    /// button is visible is up to ShowInvitionButton.
    /// </summary>
    public bool BlockInvitationButton
    {
        set => _invitationButtonState?.State = value ? 1 : 0;
    }

    public void SettingsAddListener(Action action) => _settingsClan?.Clicked.Add(action);

    /// <summary>
    /// Pass the very delegate that was added: a lambda written anew is not guaranteed to equal it,
    /// and the old handler could then stay attached.
    /// </summary>
    public void SettingsRemoveListener(Action action) => _settingsClan?.Clicked.Remove(action);

    public void LeaveAddListener(Action action) => _leaveClan?.Clicked.Add(action);

    public void LeaveRemoveListener(Action action) => _leaveClan?.Clicked.Remove(action);

    public void InvitionAddListener(Action action) => _invitionMember?.Clicked.Add(action);

    public void InvitionRemoveListener(Action action) => _invitionMember?.Clicked.Remove(action);
}
