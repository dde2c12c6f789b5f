/*
 * Carries the texts, layout and callbacks of a confirm window as one value. Each static builder
 * picks a state and fills just the properties that its layout takes from the caller, leaving the
 * others null. The properties stay settable, so a caller can add to a built command, such as a
 * header, before sending it.
 */
namespace Commands;

/// <summary>The layouts of the confirm window.</summary>
public enum ConfirmWindowState
{
    /// <summary>
    /// Has the value 0, so a command created without a State asks for this layout.
    /// </summary>
    AlarmState,
    ConfirmState,
    NoticeState,
    SkinBlocked,
}

/// <summary>Fills the confirm window. A header or a label whose term is empty stays as it is.</summary>
public record struct InitConfirmWindowCommand : ICommand
{
    public ConfirmWindowState State { get; set; }
    public string? HeaderTerm { get; set; }
    public string? DescriptionTerm { get; set; }
    public string? WarningTerm { get; set; }
    public string? AcceptButtonLabelTerm { get; set; }
    public string? RejectButtonLabelTerm { get; set; }
    public Action? Accepted { get; set; }
    public Action? Rejected { get; set; }

    /// <summary>
    /// The button text goes to the reject button here, whereas BuildNoticeWindow gives its own to
    /// the accept button. Neither sets a callback.
    /// </summary>
    public static InitConfirmWindowCommand BuildAlarmWindow(string? description, string? buttonText = null) =>
        new()
        {
            State = ConfirmWindowState.AlarmState,
            DescriptionTerm = description,
            RejectButtonLabelTerm = buttonText,
        };

    public static InitConfirmWindowCommand BuildNoticeWindow(string? description, string? buttonText = null) =>
        new()
        {
            State = ConfirmWindowState.NoticeState,
            DescriptionTerm = description,
            AcceptButtonLabelTerm = buttonText,
        };

    public static InitConfirmWindowCommand BuildConfirmWindow(
        string? description,
        Action? accepted,
        string? warningText = null,
        string? acceptButtonText = null,
        string? rejectButtonText = null,
        Action? rejected = null
    ) =>
        new()
        {
            State = ConfirmWindowState.ConfirmState,
            DescriptionTerm = description,
            Accepted = accepted,
            WarningTerm = warningText,
            AcceptButtonLabelTerm = acceptButtonText,
            RejectButtonLabelTerm = rejectButtonText,
            Rejected = rejected,
        };
}
