/*
 * Combines a clan's list entry, its leader and its description in one object, whose Set overloads
 * overwrite the nested objects in place, either from separate parts or from another card.
 */
namespace Parvel;

/// <summary>A clan's card, with its leader and its description.</summary>
public sealed class ClanDetailedInfoData : CompositeData
{
    private readonly StringData description;

    public ClanDetailedInfoData()
    {
        Info = Add("i", new ClanInfoData());
        Leader = Add("l", new UserInfoData());
        description = Add("d", new StringData(ClanFieldDescription.Description.MaxLenght));
    }

    public ClanInfoData Info { get; }
    public UserInfoData Leader { get; }
    public string? Description => description.Value;

    public void Set(ClanInfoData info, string? description, UserInfoData? leader)
    {
        Info.Set(info);
        this.description.Value = description;
        // A missing leader clears the old one, so a reused card does not keep the leader of the
        // clan it showed before.
        if (leader is null)
            Leader.Reset();
        else
            Leader.Set(leader);
    }

    public void Set(ClanDetailedInfoData other)
    {
        Info.Set(other.Info);
        Leader.Set(other.Leader);
        description.Value = other.Description;
    }
}
