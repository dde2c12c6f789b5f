/*
 * Keeps the invitation items by clan id, so a clan has at most one, beside the container and
 * prefab that ClanInvitationWindowSystem builds them from.
 */
namespace Components;

/// <summary>The invitations that clans have sent the player.</summary>
public sealed class InvitationClanPanelViewMonoComponent : ClanPanelViewMonoComponent
{
    public required SceneObject Container;
    public required AssetReference InvitationPrefab;

    [NotCopied]
    private readonly Dictionary<string, ClanInfoInvitationItemMonoComponent> invitations = [];

    public Dictionary<string, ClanInfoInvitationItemMonoComponent> Invitations => invitations;
}
