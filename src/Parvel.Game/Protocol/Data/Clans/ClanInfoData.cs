namespace Parvel;

/// <summary>A clan in a list. It cannot be written until it has a member.</summary>
public sealed class ClanInfoData : CompositeData, IRatingData<string>
{
    private readonly PrivateId _id;
    private readonly ClanName _name;
    private readonly ClanTag _tag;
    private readonly StringData _icon;
    private readonly ReferenceData<ClanJoinDescription> _joinType;
    private readonly ReferenceData<ClanLanguageDescription> _language;
    private readonly IntData _membersCount;
    private readonly IntData _rating;

    public ClanInfoData()
    {
        _id = Add("i", new PrivateId());
        _name = Add("n", new ClanName());
        _tag = Add("t", new ClanTag());
        _icon = Add("ic", new StringData(ClanFieldDescription.Icon.MaxLenght));
        _joinType = Add("j", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        _language = Add("l", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        _membersCount = Add("m", new IntData(1, ClanDescription.MaxMembersCount, 0));
        _rating = Add("r", IntData.NonNegative());
    }

    public string? Id => _id.Value;
    public string? Name => _name.Value;
    public string? Tag => _tag.Value;
    public string? Icon => _icon.Value;
    public ClanJoinDescription? JoinType => _joinType.Value;
    public ClanLanguageDescription? Language => _language.Value;
    public int MembersCount => _membersCount.Value;
    public int Rating => _rating.Value;

    public void Set(ClanInfoData other)
    {
        _id.Value = other.Id;
        _name.Value = other.Name;
        _tag.Value = other.Tag;
        _icon.Value = other.Icon;
        _joinType.Value = other.JoinType;
        _language.Value = other.Language;
        _membersCount.Value = other.MembersCount;
        _rating.Value = other.Rating;
    }

    public void Set(string clanId, ClanData clan)
    {
        _id.Value = clanId;
        _name.Value = clan.Fields[ClanFieldDescription.Name].Value;
        _tag.Value = clan.Fields[ClanFieldDescription.Tag].Value;
        _icon.Value = clan.Fields[ClanFieldDescription.Icon].Value;
        _joinType.Value = clan.JoinType;
        _language.Value = clan.Language;
        _membersCount.Value = clan.Members.Count;
        _rating.Value = clan.CalculateRating();
    }
}
