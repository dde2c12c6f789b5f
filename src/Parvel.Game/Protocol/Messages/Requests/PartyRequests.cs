namespace Parvel;

/// <summary>Seats a bot in the party.</summary>
public sealed class AddBotToPartyMessage : Message
{
    private readonly IntData botBehaviourId;

    public AddBotToPartyMessage() => botBehaviourId = Add("bot_behaviour_id", IntData.Any());

    public AddBotToPartyMessage(int botBehaviourId)
        : this() => this.botBehaviourId.Value = botBehaviourId;

    public override string Type => MessageTypes.User.AddBotToPartyMessage;
    public int BotBehaviourID => botBehaviourId.Value;
}

/// <summary>Hands the lead of the party to another member.</summary>
public sealed class ChangePartyLeaderMessage : Message
{
    private readonly PublicId newPartyLeaderPublicId;

    public ChangePartyLeaderMessage() => newPartyLeaderPublicId = Add("new_party_leader_public_id", new PublicId());

    public ChangePartyLeaderMessage(long newPartyLeaderPublicId)
        : this() => this.newPartyLeaderPublicId.Value = newPartyLeaderPublicId;

    public override string Type => MessageTypes.User.ChangePartyLeaderMessage;
    public long NewPartyLeaderPublicId => newPartyLeaderPublicId.Value;
}

/// <summary>Joins a party by an invitation that came through the desktop store.</summary>
public sealed class JoinToSteamPartyMessage : Message
{
    private readonly StringData steamId;
    private readonly PublicId partyLeaderPublicId;

    public JoinToSteamPartyMessage()
    {
        // A store account id is at most 25 characters.
        steamId = Add("steam_id", new StringData(25));
        partyLeaderPublicId = Add("public_id", new PublicId());
    }

    public JoinToSteamPartyMessage(string? steamId, long partyLeaderPublicId)
        : this()
    {
        this.steamId.Value = steamId;
        this.partyLeaderPublicId.Value = partyLeaderPublicId;
    }

    public override string Type => MessageTypes.User.JoinToSteamPartyMessage;
    public string? SteamId => steamId.Value;
    public long PartyLeaderPublicId => partyLeaderPublicId.Value;
}

/// <summary>Takes a bot out of the party.</summary>
public sealed class KickBotFromPartyMessage : Message
{
    private readonly IntData botBehaviourId;

    public KickBotFromPartyMessage() => botBehaviourId = Add("bot_behaviour_id", IntData.Any());

    public KickBotFromPartyMessage(int botBehaviourId)
        : this() => this.botBehaviourId.Value = botBehaviourId;

    public override string Type => MessageTypes.User.KickBotFromPartyMessage;
    public int BotBehaviourID => botBehaviourId.Value;
}

/// <summary>Takes a player out of the party.</summary>
public sealed class KickFromPartyMessage : Message
{
    private readonly PublicId kickPublicId;

    public KickFromPartyMessage() => kickPublicId = Add("kick_public_id", new PublicId());

    public KickFromPartyMessage(long kickPublicId)
        : this() => this.kickPublicId.Value = kickPublicId;

    public override string Type => MessageTypes.User.KickFromPartyMessage;
    public long KickPublicId => kickPublicId.Value;
}

/// <summary>Leaves the party, if there is one.</summary>
public sealed class LeaveFromPartyMessage : Message
{
    public override string Type => MessageTypes.User.LeaveFromPartyMessage;
}

/// <summary>Accepts the invitation of a party's leader.</summary>
public sealed class PartyInvitationAcceptMessage : Message
{
    private readonly PublicId publicId;

    public PartyInvitationAcceptMessage() => publicId = Add("public_id", new PublicId());

    public PartyInvitationAcceptMessage(long publicId)
        : this() => this.publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInvitationAcceptMessage;
    public long PublicId => publicId.Value;
}

/// <summary>Declines the invitation of a party's leader.</summary>
public sealed class PartyInvitationDeclineMessage : Message
{
    private readonly PublicId publicId;

    public PartyInvitationDeclineMessage() => publicId = Add("public_id", new PublicId());

    public PartyInvitationDeclineMessage(long publicId)
        : this() => this.publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInvitationDeclineMessage;
    public long PublicId => publicId.Value;
}

/// <summary>Says that the game was opened by an invitation link.</summary>
public sealed class PartyInvitationDeepLinkInstalledMessage : Message
{
    private readonly PublicId inviterId;

    public PartyInvitationDeepLinkInstalledMessage() => inviterId = Add("inviter_id", new PublicId());

    public PartyInvitationDeepLinkInstalledMessage(long inviterId)
        : this() => this.inviterId.Value = inviterId;

    public override string Type => MessageTypes.User.PartyInvitationDeepLinkInstalledMessage;
    public long InviterId => inviterId.Value;
}

/// <summary>Invites a player to the party.</summary>
public sealed class PartyInviteMessage : Message
{
    private readonly PublicId publicId;

    public PartyInviteMessage() => publicId = Add("public_id", new PublicId());

    public PartyInviteMessage(long publicId)
        : this() => this.publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInviteMessage;
    public long PublicId => publicId.Value;
}

/// <summary>Invites an account of the desktop store to the party.</summary>
public sealed class PartyInviteSteamMessage : Message
{
    private readonly StringData steamId;

    // A store account id is at most 25 characters.
    public PartyInviteSteamMessage() => steamId = Add("steam_id", new StringData(25));

    public PartyInviteSteamMessage(string? steamId)
        : this() => this.steamId.Value = steamId;

    public override string Type => MessageTypes.User.PartyInviteSteamMessage;
    public string? SteamId => steamId.Value;
}
