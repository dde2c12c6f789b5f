/*
 * Carries a clan's id, name and tag as one unit. The public Set overloads and Reset all end in the
 * private Set, so the three values are replaced together and cannot be left from different clans.
 */
namespace Parvel;

/// <summary>A clan as it is shown beside a player.</summary>
public sealed class ClanSmallInfoData : CompositeData
{
    private readonly PrivateId id;
    private readonly ClanName name;
    private readonly ClanTag tag;

    public ClanSmallInfoData()
    {
        id = Add("id", new PrivateId());
        name = Add("name", new ClanName());
        tag = Add("tag", new ClanTag());
    }

    public string? Id => id.Value;
    public string? Name => name.Value;
    public string? Tag => tag.Value;

    /// <summary>
    /// Judged by the id alone; a null id and an empty one count the same.
    /// </summary>
    public bool IsEmpty => string.IsNullOrEmpty(Id);

    public void Set(ClanSmallInfoData other) => Set(other.Id, other.Name, other.Tag);

    public void Set(string clanId, ClanData clan) =>
        Set(clanId, clan.Fields[ClanFieldDescription.Name].Value, clan.Fields[ClanFieldDescription.Tag].Value);

    public void Reset() => Set(null, null, null);

    private void Set(string? id, string? name, string? tag)
    {
        this.id.Value = id;
        this.name.Value = name;
        this.tag.Value = tag;
    }
}
