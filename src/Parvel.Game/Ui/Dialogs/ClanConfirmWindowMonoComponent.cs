/*
 * Holds the view parts that ClanConfirmWindowSystem fills, and the layout numbers that it assigns
 * to GroupState.
 */
namespace Components;

/// <summary>The confirm window, with a layout each for an alarm, a question and a notice.</summary>
public sealed class ClanConfirmWindowMonoComponent : Behaviour
{
    public const int AlarmState = 0;
    public const int ConfirmState = 1;
    public const int NoticeState = 2;

    public required StateGroup GroupState { get; init; }
    /// <summary>
    /// May be null, in which case the skin-blocked message, which borrows the notice layout, hides
    /// the icon.
    /// </summary>
    public Sprite? SkinBlockedSprite { get; init; }
    public required Sprite AlarmSprite { get; init; }
    public required Sprite NoticeSprite { get; init; }
    public required Image Icon { get; init; }
    public required Label HeaderText { get; init; }
    /// <summary>
    /// Carries the description in the alarm and notice layouts; the question uses ConfirmText
    /// instead.
    /// </summary>
    public required Label NoticeText { get; init; }
    public required Label ConfirmText { get; init; }
    public required Label ConfirmWarningText { get; init; }
    public required Button AcceptButton { get; init; }
    public required Label AcceptButtonLabel { get; init; }
    public required Button RejectButton { get; init; }
    public required Label RejectButtonlabel { get; init; }
}
