/*
 * Condenses a clan to the few values that a list shows, under short keys. The properties have no
 * setters; the two Set methods assign the values, one by copying another entry and the other by
 * deriving them from a full ClanData. The result is a snapshot: it does not follow the clan, so it
 * must be set again after a change.
 */
namespace Parvel;

/// <summary>A clan in a list. It cannot be written until it has a member.</summary>
public sealed class ClanInfoData : CompositeData, IRatingData<string>
{
    private readonly PrivateId id;
    private readonly ClanName name;
    private readonly ClanTag tag;
    private readonly StringData icon;
    private readonly ReferenceData<ClanJoinDescription> joinType;
    private readonly ReferenceData<ClanLanguageDescription> language;
    private readonly IntData membersCount;
    private readonly IntData rating;

    public ClanInfoData()
    {
        id = Add("i", new PrivateId());
        name = Add("n", new ClanName());
        tag = Add("t", new ClanTag());
        icon = Add("ic", new StringData(ClanFieldDescription.Icon.MaxLenght));
        joinType = Add("j", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        language = Add("l", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
        // The starting 0 lies below the minimum of 1, so a fresh entry is out of range until a Set
        // gives it a real count.
        membersCount = Add("m", new IntData(1, ClanDescription.MaxMembersCount, 0));
        rating = Add("r", IntData.NonNegative());
    }

    public string? Id => id.Value;
    public string? Name => name.Value;
    public string? Tag => tag.Value;
    public string? Icon => icon.Value;
    public ClanJoinDescription? JoinType => joinType.Value;
    public ClanLanguageDescription? Language => language.Value;
    public int MembersCount => membersCount.Value;
    public int Rating => rating.Value;

    public void Set(ClanInfoData other)
    {
        id.Value = other.Id;
        name.Value = other.Name;
        tag.Value = other.Tag;
        icon.Value = other.Icon;
        joinType.Value = other.JoinType;
        language.Value = other.Language;
        membersCount.Value = other.MembersCount;
        rating.Value = other.Rating;
    }

    /// <summary>
    /// The id is a separate argument because ClanData holds none. Three members rated 100, 200 and
    /// 300 give a count of 3 and a rating of 600.
    /// </summary>
    public void Set(string clanId, ClanData clan)
    {
        id.Value = clanId;
        // Takes three of the clan's texts; the description has its place in ClanDetailedInfoData.
        name.Value = clan.Fields[ClanFieldDescription.Name].Value;
        tag.Value = clan.Fields[ClanFieldDescription.Tag].Value;
        icon.Value = clan.Fields[ClanFieldDescription.Icon].Value;
        joinType.Value = clan.JoinType;
        language.Value = clan.Language;
        membersCount.Value = clan.Members.Count;
        rating.Value = clan.CalculateRating();
    }
}
