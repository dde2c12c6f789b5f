/*
 * Pairs one invitation's item with the panel that keeps such items by clan id. An item stores its
 * expiry as a UTC moment; its countdown and its expiry test both compare that moment with the
 * current time. Nothing here ticks, so the label changes only when ExpiredTime is set or
 * UpdateLeftSeconds is called.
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
            // The value is milliseconds since the Unix epoch: 60000 gives 00:01:00 on 1 January
            // 1970, UTC.
            expiredTime = DateTime.UnixEpoch.AddMilliseconds(value);
            UpdateLeftSeconds();
        }
    }

    /// <summary>
    /// Also true before ExpiredTime is first set, as the field then holds DateTime's minimum.
    /// </summary>
    public bool TimeIsOver => expiredTime < DateTime.UtcNow;

    public void UpdateLeftSeconds() => _timer.Text = ClanTimes.Left(expiredTime - DateTime.UtcNow);
}

/// <summary>The invitations that clans have sent the player.</summary>
public sealed class InvitationClanPanelViewMonoComponent : ClanPanelViewMonoComponent
{
    public required SceneObject Container;
    public required ClanInfoInvitationItemMonoComponent InvitationPrefab;
    public SceneObject? EmptyNote;

    [NotCopied]
    private readonly Dictionary<string, ClanInfoInvitationItemMonoComponent> invitations = [];

    public Dictionary<string, ClanInfoInvitationItemMonoComponent> Invitations => invitations;
}
