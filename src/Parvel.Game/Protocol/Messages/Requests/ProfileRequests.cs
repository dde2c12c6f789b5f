namespace Parvel;

/// <summary>Asks whether a player exists; it fails when nobody has the id.</summary>
public sealed class FindUserByIdQvdRequest : Message
{
    private readonly PublicId _publicId;

    public FindUserByIdQvdRequest() => _publicId = Add("public_id", new PublicId());

    public FindUserByIdQvdRequest(long publicId)
        : this() => _publicId.Value = publicId;

    public override string Type => MessageTypes.User.FindUserByIdQvdRequest;
    public long PublicId => _publicId.Value;
}

/// <summary>Sets the player's name.</summary>
public sealed class ChangeNameQvdRequest : Message
{
    private readonly UserName _name;

    public ChangeNameQvdRequest() => _name = Add("name", new UserName());

    public ChangeNameQvdRequest(string? name)
        : this() => _name.Value = name;

    public override string Type => MessageTypes.User.ChangeNameQvdRequest;
    public string? Name => _name.Value;
}

/// <summary>Selects the skin that a class wears.</summary>
public sealed class ChangeSkinRequest : Message
{
    private readonly IntData _classId;
    private readonly IntData _skinId;

    public ChangeSkinRequest()
    {
        _classId = Add("class_id", IntData.Any());
        _skinId = Add("skin_id", IntData.Any());
    }

    public ChangeSkinRequest(int classId, int skinId)
        : this()
    {
        _classId.Value = classId;
        _skinId.Value = skinId;
    }

    public override string Type => MessageTypes.User.ChangeSkinRequest;
    public int ClassId => _classId.Value;
    public int SkinId => _skinId.Value;
}

/// <summary>Says that the player has seen a new reward.</summary>
public sealed class RemoveMarkAsNewRequest : Message
{
    private readonly IntData _markRewardId;

    public RemoveMarkAsNewRequest() => _markRewardId = Add("mark_reward_id", IntData.Any());

    public RemoveMarkAsNewRequest(int markRewardId)
        : this() => _markRewardId.Value = markRewardId;

    public override string Type => MessageTypes.User.RemoveMarkAsNewRequest;
    public int MarkRewardId => _markRewardId.Value;
}

/// <summary>Forgets what the last battle paid.</summary>
public sealed class ClearLastBattleRewardRequest : Message
{
    public override string Type => MessageTypes.User.ClearLastBattleRewardRequest;
}

/// <summary>Says that the player has finished or skipped the tutorial.</summary>
public sealed class SetTutorialPassedRequest : Message
{
    public override string Type => MessageTypes.User.SetTutorialPassedRequest;
}
