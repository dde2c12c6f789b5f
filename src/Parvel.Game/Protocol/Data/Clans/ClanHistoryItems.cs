/*
 * Defines the entries of a clan's history: a base class with an id and a time, and one subclass
 * for each kind of event. A subclass with data of its own registers it in the parameterless
 * constructor; its second constructor chains to that one and then fills in the values. Those
 * constructors do not take the id and the time, which are set separately through the base
 * properties. The subclasses expose their own values read-only.
 */
namespace Parvel;

/// <summary>Something that happened to a clan, and when.</summary>
public abstract class ClanHistoryItemData : CompositeData
{
    private readonly LongData id;
    private readonly LongData ts;

    /// <summary>
    /// Runs before the constructor of a subclass, so these two keys are registered ahead of the
    /// entry's own.
    /// </summary>
    protected ClanHistoryItemData()
    {
        id = Add("id", LongData.NonNegative());
        ts = Add("ts", LongData.NonNegative());
    }

    public long Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public long Ts
    {
        get => ts.Value;
        set => ts.Value = value;
    }
}

/// <summary>The clan was founded.</summary>
public sealed class ClanCreatedHistoryData : ClanHistoryItemData;

/// <summary>A player joined.</summary>
public sealed class UserAddedHistoryData : ClanHistoryItemData
{
    private readonly UserName userName;

    /// <summary>
    /// The property below shares its name with the type, but after "new" the compiler looks for a
    /// type only, so this creates the name holder and not a string.
    /// </summary>
    public UserAddedHistoryData() => userName = Add("user_name", new UserName());

    /// <summary>
    /// The chained constructor has to run first because it creates the holder; without it the
    /// assignment would meet a null field.
    /// </summary>
    public UserAddedHistoryData(string? userName)
        : this() => this.userName.Value = userName;

    public string? UserName => userName.Value;
}

/// <summary>A member left.</summary>
public sealed class UserLeftHistoryData : ClanHistoryItemData
{
    private readonly UserName userName;

    /// <summary>
    /// Uses the same key as the entry for a player who joined, so the data looks alike and only the
    /// class tells the two events apart.
    /// </summary>
    public UserLeftHistoryData() => userName = Add("user_name", new UserName());

    public UserLeftHistoryData(string? userName)
        : this() => this.userName.Value = userName;

    public string? UserName => userName.Value;
}

/// <summary>A member was removed.</summary>
public sealed class UserKickedHistoryData : ClanHistoryItemData
{
    private readonly UserName userName;

    public UserKickedHistoryData() => userName = Add("user_name", new UserName());

    /// <summary>
    /// Takes the removed player's name only; the entry has no place for who removed them.
    /// </summary>
    public UserKickedHistoryData(string? userName)
        : this() => this.userName.Value = userName;

    public string? UserName => userName.Value;
}

/// <summary>A member got another rank.</summary>
public sealed class UserRankChangedHistoryData : ClanHistoryItemData
{
    private readonly UserName userName;
    private readonly ReferenceData<ClanRankDescription> rank;

    public UserRankChangedHistoryData()
    {
        userName = Add("user_name", new UserName());
        rank = Add("rank", new ReferenceData<ClanRankDescription>(ClanRankDescription.Enum));
    }

    /// <summary>
    /// Takes a single rank, so the entry alone cannot show both sides of the change, unlike the
    /// entries below that hold an old and a new value.
    /// </summary>
    public UserRankChangedHistoryData(string? userName, ClanRankDescription? rank)
        : this()
    {
        this.userName.Value = userName;
        this.rank.Value = rank;
    }

    public string? UserName => userName.Value;
    public ClanRankDescription? Rank => rank.Value;
}

/// <summary>The announcement changed; its text is in the clan's data.</summary>
public sealed class DailyMessageChangedHistoryData : ClanHistoryItemData;

/// <summary>The name, tag, description or icon changed.</summary>
public sealed class FieldChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanFieldDescription> changedField;
    private readonly StringData oldValue;
    private readonly StringData newValue;

    public FieldChangedHistoryData()
    {
        changedField = Add("field", new ReferenceData<ClanFieldDescription>(ClanFieldDescription.Enum));
        // One class serves different text fields, and which one is not yet known here, so both
        // texts get the general string limit and not a field's own MaxLenght.
        oldValue = Add("old_value", new StringData(BinaryStreamUtil.MaxStringLength));
        newValue = Add("new_value", new StringData(BinaryStreamUtil.MaxStringLength));
    }

    /// <summary>
    /// Old comes before new, and both are strings, so swapped arguments would still compile. A
    /// change of name from "Wolves" to "Bears" is passed as ClanFieldDescription.Name, "Wolves",
    /// "Bears".
    /// </summary>
    public FieldChangedHistoryData(ClanFieldDescription? field, string? oldValue, string? newValue)
        : this()
    {
        changedField.Value = field;
        this.oldValue.Value = oldValue;
        this.newValue.Value = newValue;
    }

    public ClanFieldDescription? Field => changedField.Value;
    public string? OldValue => oldValue.Value;
    public string? NewValue => newValue.Value;
}

/// <summary>The way to join changed.</summary>
public sealed class JoinTypeChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanJoinDescription> oldValue;
    private readonly ReferenceData<ClanJoinDescription> newValue;

    public JoinTypeChangedHistoryData()
    {
        oldValue = Add("old_value", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        newValue = Add("new_value", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
    }

    /// <summary>
    /// Both values have the same type, so the order matters: a clan that stops being Public passes
    /// Public first.
    /// </summary>
    public JoinTypeChangedHistoryData(ClanJoinDescription? oldValue, ClanJoinDescription? newValue)
        : this()
    {
        this.oldValue.Value = oldValue;
        this.newValue.Value = newValue;
    }

    public ClanJoinDescription? OldValue => oldValue.Value;
    public ClanJoinDescription? NewValue => newValue.Value;
}

/// <summary>The clan's language changed.</summary>
public sealed class LanguageChangedHistoryData : ClanHistoryItemData
{
    private readonly ReferenceData<ClanLanguageDescription> oldValue;
    private readonly ReferenceData<ClanLanguageDescription> newValue;

    public LanguageChangedHistoryData()
    {
        oldValue = Add("old_value", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        newValue = Add("new_value", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
    }

    /// <summary>
    /// A null on either side is passed on as it is, with no default language put in its place.
    /// </summary>
    public LanguageChangedHistoryData(ClanLanguageDescription? oldValue, ClanLanguageDescription? newValue)
        : this()
    {
        this.oldValue.Value = oldValue;
        this.newValue.Value = newValue;
    }

    public ClanLanguageDescription? OldValue => oldValue.Value;
    public ClanLanguageDescription? NewValue => newValue.Value;
}
