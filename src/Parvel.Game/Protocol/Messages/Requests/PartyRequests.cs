namespace Parvel;

/// <summary>Seats a bot in the party.</summary>
public sealed class AddBotToPartyMessage : Message
{
    private readonly IntData _botBehaviourId;

    public AddBotToPartyMessage() => _botBehaviourId = Add("bot_behaviour_id", IntData.Any());

    public AddBotToPartyMessage(int botBehaviourId)
        : this() => _botBehaviourId.Value = botBehaviourId;

    public override string Type => MessageTypes.User.AddBotToPartyMessage;
    public int BotBehaviourID => _botBehaviourId.Value;
}

/// <summary>Hands the lead of the party to another member.</summary>
public sealed class ChangePartyLeaderMessage : Message
{
    private readonly PublicId _newPartyLeaderPublicId;

    public ChangePartyLeaderMessage() => _newPartyLeaderPublicId = Add("new_party_leader_public_id", new PublicId());

    public ChangePartyLeaderMessage(long newPartyLeaderPublicId)
        : this() => _newPartyLeaderPublicId.Value = newPartyLeaderPublicId;

    public override string Type => MessageTypes.User.ChangePartyLeaderMessage;
    public long NewPartyLeaderPublicId => _newPartyLeaderPublicId.Value;
}

/// <summary>Joins a party by an invitation that came through the desktop store.</summary>
public sealed class JoinToSteamPartyMessage : Message
{
    private readonly StringData _steamId;
    private readonly PublicId _partyLeaderPublicId;

    public JoinToSteamPartyMessage()
    {
        _steamId = Add("steam_id", new StringData(SteamDescription.AccountIdLength));
        _partyLeaderPublicId = Add("public_id", new PublicId());
    }

    public JoinToSteamPartyMessage(string? steamId, long partyLeaderPublicId)
        : this()
    {
        _steamId.Value = steamId;
        _partyLeaderPublicId.Value = partyLeaderPublicId;
    }

    public override string Type => MessageTypes.User.JoinToSteamPartyMessage;
    public string? SteamId => _steamId.Value;
    public long PartyLeaderPublicId => _partyLeaderPublicId.Value;
}

/// <summary>Takes a bot out of the party.</summary>
public sealed class KickBotFromPartyMessage : Message
{
    private readonly IntData _botBehaviourId;

    public KickBotFromPartyMessage() => _botBehaviourId = Add("bot_behaviour_id", IntData.Any());

    public KickBotFromPartyMessage(int botBehaviourId)
        : this() => _botBehaviourId.Value = botBehaviourId;

    public override string Type => MessageTypes.User.KickBotFromPartyMessage;
    public int BotBehaviourID => _botBehaviourId.Value;
}

/// <summary>Takes a player out of the party.</summary>
public sealed class KickFromPartyMessage : Message
{
    private readonly PublicId _kickPublicId;

    public KickFromPartyMessage() => _kickPublicId = Add("kick_public_id", new PublicId());

    public KickFromPartyMessage(long kickPublicId)
        : this() => _kickPublicId.Value = kickPublicId;

    public override string Type => MessageTypes.User.KickFromPartyMessage;
    public long KickPublicId => _kickPublicId.Value;
}

/// <summary>Leaves the party, if there is one.</summary>
public sealed class LeaveFromPartyMessage : Message
{
    public override string Type => MessageTypes.User.LeaveFromPartyMessage;
}

/// <summary>Accepts the invitation of a party's leader.</summary>
public sealed class PartyInvitationAcceptMessage : Message
{
    private readonly PublicId _publicId;

    public PartyInvitationAcceptMessage() => _publicId = Add("public_id", new PublicId());

    public PartyInvitationAcceptMessage(long publicId)
        : this() => _publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInvitationAcceptMessage;
    public long PublicId => _publicId.Value;
}

/// <summary>Declines the invitation of a party's leader.</summary>
public sealed class PartyInvitationDeclineMessage : Message
{
    private readonly PublicId _publicId;

    public PartyInvitationDeclineMessage() => _publicId = Add("public_id", new PublicId());

    public PartyInvitationDeclineMessage(long publicId)
        : this() => _publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInvitationDeclineMessage;
    public long PublicId => _publicId.Value;
}

/// <summary>Says that the game was opened by an invitation link.</summary>
public sealed class PartyInvitationDeepLinkInstalledMessage : Message
{
    private readonly PublicId _inviterId;

    public PartyInvitationDeepLinkInstalledMessage() => _inviterId = Add("inviter_id", new PublicId());

    public PartyInvitationDeepLinkInstalledMessage(long inviterId)
        : this() => _inviterId.Value = inviterId;

    public override string Type => MessageTypes.User.PartyInvitationDeepLinkInstalledMessage;
    public long InviterId => _inviterId.Value;
}

/// <summary>Invites a player to the party.</summary>
public sealed class PartyInviteMessage : Message
{
    private readonly PublicId _publicId;

    public PartyInviteMessage() => _publicId = Add("public_id", new PublicId());

    public PartyInviteMessage(long publicId)
        : this() => _publicId.Value = publicId;

    public override string Type => MessageTypes.User.PartyInviteMessage;
    public long PublicId => _publicId.Value;
}

/// <summary>Invites an account of the desktop store to the party.</summary>
public sealed class PartyInviteSteamMessage : Message
{
    private readonly StringData _steamId;

    public PartyInviteSteamMessage() => _steamId = Add("steam_id", new StringData(SteamDescription.AccountIdLength));

    public PartyInviteSteamMessage(string? steamId)
        : this() => _steamId.Value = steamId;

    public override string Type => MessageTypes.User.PartyInviteSteamMessage;
    public string? SteamId => _steamId.Value;
}
