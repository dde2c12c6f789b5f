namespace Parvel;

/// <summary>Asks whether a player exists; it fails when nobody has the id.</summary>
public sealed class FindUserByIdQvdRequest : Message
{
    private readonly PublicId publicId;

    public FindUserByIdQvdRequest() => publicId = Add("public_id", new PublicId());

    public FindUserByIdQvdRequest(long publicId)
        : this() => this.publicId.Value = publicId;

    public override string Type => MessageTypes.User.FindUserByIdQvdRequest;
    public long PublicId => publicId.Value;
}

/// <summary>Sets the player's name.</summary>
public sealed class ChangeNameQvdRequest : Message
{
    private readonly UserName name;

    public ChangeNameQvdRequest() => name = Add("name", new UserName());

    public ChangeNameQvdRequest(string? name)
        : this() => this.name.Value = name;

    public override string Type => MessageTypes.User.ChangeNameQvdRequest;
    public string? Name => name.Value;
}

/// <summary>Selects the skin that a class wears.</summary>
public sealed class ChangeSkinRequest : Message
{
    private readonly IntData classId;
    private readonly IntData skinId;

    public ChangeSkinRequest()
    {
        classId = Add("class_id", IntData.Any());
        skinId = Add("skin_id", IntData.Any());
    }

    public ChangeSkinRequest(int classId, int skinId)
        : this()
    {
        this.classId.Value = classId;
        this.skinId.Value = skinId;
    }

    public override string Type => MessageTypes.User.ChangeSkinRequest;
    public int ClassId => classId.Value;
    public int SkinId => skinId.Value;
}

/// <summary>Says that the player has seen a new reward.</summary>
public sealed class RemoveMarkAsNewRequest : Message
{
    private readonly IntData markRewardId;

    public RemoveMarkAsNewRequest() => markRewardId = Add("mark_reward_id", IntData.Any());

    public RemoveMarkAsNewRequest(int markRewardId)
        : this() => this.markRewardId.Value = markRewardId;

    public override string Type => MessageTypes.User.RemoveMarkAsNewRequest;
    public int MarkRewardId => markRewardId.Value;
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
