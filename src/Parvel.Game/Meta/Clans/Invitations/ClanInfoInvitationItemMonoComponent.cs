/*
 * Keeps an invitation's expiry as a UTC moment, made from Unix milliseconds, and derives the
 * countdown text and the expiry test from it; setting ExpiredTime writes the label at once, and
 * later refreshes depend on calls to UpdateLeftSeconds.
 */
namespace Components;

/// <summary>A clan's invitation in the invitations panel: its card, a countdown and the ways to answer.</summary>
public sealed class ClanInfoInvitationItemMonoComponent : ClanInfoMonoComponent
{
    public required Button AcceptButton;
    public required Button RejectButton;
    public required Button ActionsButton;
    public required Label AcceptLocalize;
    public required Label RejectLocalize;
    public required ClanActionButtonsMonoComponent ActionButtonsPrefab;
    public required Label _timer;
    private DateTime expiredTime;

    public long ExpiredTime
    {
        set
        {
            expiredTime = DateTime.UnixEpoch.AddMilliseconds(value);
            UpdateLeftSeconds();
        }
    }

    /// <summary>
    /// Compared strictly, so an invitation is not yet over at the exact moment of its expiry.
    /// </summary>
    public bool TimeIsOver => expiredTime < Time.UtcNow;

    public void UpdateLeftSeconds() => _timer.Text = ClanTimes.Left(expiredTime - Time.UtcNow);
}
