namespace Parvel;

/// <summary>A clan as it is shown beside a player.</summary>
public sealed class ClanSmallInfoData : CompositeData
{
    private readonly PrivateId _id;
    private readonly ClanName _name;
    private readonly ClanTag _tag;

    public ClanSmallInfoData()
    {
        _id = Add("id", new PrivateId());
        _name = Add("name", new ClanName());
        _tag = Add("tag", new ClanTag());
    }

    public string? Id => _id.Value;
    public string? Name => _name.Value;
    public string? Tag => _tag.Value;

    public bool IsEmpty => string.IsNullOrEmpty(Id);

    public void Set(ClanSmallInfoData other) => Set(other.Id, other.Name, other.Tag);

    public void Set(string clanId, ClanData clan) =>
        Set(clanId, clan.Fields[ClanFieldDescription.Name].Value, clan.Fields[ClanFieldDescription.Tag].Value);

    public void Reset() => Set(null, null, null);

    private void Set(string? id, string? name, string? tag)
    {
        _id.Value = id;
        _name.Value = name;
        _tag.Value = tag;
    }
}
