namespace Parvel;

/// <summary>Something that happened to a clan, and when.</summary>
public abstract class ClanHistoryItemData : CompositeData
{
    private readonly LongData _id;
    private readonly LongData _ts;

    protected ClanHistoryItemData()
    {
        _id = Add("id", LongData.NonNegative());
        _ts = Add("ts", LongData.NonNegative());
    }

    public long Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public long Ts
    {
        get => _ts.Value;
        set => _ts.Value = value;
    }
}

/// <summary>The clan was founded.</summary>
public sealed class ClanCreatedHistoryData : ClanHistoryItemData;

/// <summary>A player joined.</summary>
public sealed class UserAddedHistoryData : ClanHistoryItemData
{
    private readonly UserName _userName;

    public UserAddedHistoryData() => _userName = Add("user_name", new UserName());

    public UserAddedHistoryData(string? userName)
        : this() => _userName.Value = userName;

    public string? UserName => _userName.Value;
}

/// <summary>A member left.</summary>
public sealed class UserLeftHistoryData : ClanHistoryItemData
{
    private readonly UserName _userName;

    public UserLeftHistoryData() => _userName = Add("user_name", new UserName());

    public UserLeftHistoryData(string? userName)
        : this() => _userName.Value = userName;

    public string? UserName => _userName.Value;
}

/// <summary>A member was removed.</summary>
public sealed class UserKickedHistoryData : ClanHistoryItemData
{
    private readonly UserName _userName;

    public UserKickedHistoryData() => _userName = Add("user_name", new UserName());

    public UserKickedHistoryData(string? userName)
        : this() => _userName.Value = userName;

    public string? UserName => _userName.Value;
}

/// <summary>A member got another rank.</summary>
public sealed class UserRankChangedHistoryData : ClanHistoryItemData
{
    private readonly UserName _userName;
    private readonly ReferenceData<ClanRankDescription> _rank;

    public UserRankChangedHistoryData()
    {
        _userName = Add("user_name", new UserName());
        _rank = Add("rank", new ReferenceData<ClanRankDescription>(ClanRankDescription.Enum));
    }

    public UserRankChangedHistoryData(string? userName, ClanRankDescription? rank)
        : this()
    {
        _userName.Value = userName;
        _rank.Value = rank;
    }

    public string? UserName => _userName.Value;
    public ClanRankDescription? Rank => _rank.Value;
}

/// <summary>The announcement changed; its text is in the clan's data.</summary>
public sealed class DailyMessageChangedHistoryData : ClanHistoryItemData;

/// <summary>The name, tag, description or icon changed.</summary>
public sealed class FieldChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanFieldDescription> _field;
    private readonly StringData _oldValue;
    private readonly StringData _newValue;

    public FieldChangedHistoryData()
    {
        _field = Add("field", new ReferenceData<ClanFieldDescription>(ClanFieldDescription.Enum));
        _oldValue = Add("old_value", new StringData(BinaryStreamUtil.MaxStringLength));
        _newValue = Add("new_value", new StringData(BinaryStreamUtil.MaxStringLength));
    }

    public FieldChangedHistoryData(ClanFieldDescription? field, string? oldValue, string? newValue)
        : this()
    {
        _field.Value = field;
        _oldValue.Value = oldValue;
        _newValue.Value = newValue;
    }

    public ClanFieldDescription? Field => _field.Value;
    public string? OldValue => _oldValue.Value;
    public string? NewValue => _newValue.Value;
}

/// <summary>The way to join changed.</summary>
public sealed class JoinTypeChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanJoinDescription> _oldValue;
    private readonly ReferenceData<ClanJoinDescription> _newValue;

    public JoinTypeChangedHistoryData()
    {
        _oldValue = Add("old_value", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        _newValue = Add("new_value", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
    }

    public JoinTypeChangedHistoryData(ClanJoinDescription? oldValue, ClanJoinDescription? newValue)
        : this()
    {
        _oldValue.Value = oldValue;
        _newValue.Value = newValue;
    }

    public ClanJoinDescription? OldValue => _oldValue.Value;
    public ClanJoinDescription? NewValue => _newValue.Value;
}

/// <summary>The clan's language changed.</summary>
public sealed class LanguageChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanLanguageDescription> _oldValue;
    private readonly ReferenceData<ClanLanguageDescription> _newValue;

    public LanguageChangedHistoryData()
    {
        _oldValue = Add("old_value", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        _newValue = Add("new_value", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
    }

    public LanguageChangedHistoryData(ClanLanguageDescription? oldValue, ClanLanguageDescription? newValue)
        : this()
    {
        _oldValue.Value = oldValue;
        _newValue.Value = newValue;
    }

    public ClanLanguageDescription? OldValue => _oldValue.Value;
    public ClanLanguageDescription? NewValue => _newValue.Value;
}
