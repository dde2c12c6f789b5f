/*
 * Defines the clan ranks as table entries, each with an order, a head count limit and a set of
 * rights. Rights not named in an initializer stay false, so a new right is denied until a rank
 * states it. The table must be declared above the ranks, whose constructor uses it.
 */
namespace Parvel;

/// <summary>A rank in a clan and its rights.</summary>
public sealed class ClanRankDescription : EnumItem
{
    private ClanRankDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanRankDescription> Enum { get; } = new();

    public static ClanRankDescription Leader { get; } =
        new("leader")
        {
            OrderId = 0,
            MaxCount = 1,
            ChangeFields = true,
            ChangeRank = true,
            KickMembers = true,
            ManageMembers = true,
        };
    /// <summary>
    /// With order 1, an officer can act on a soldier at 2, but not on another officer or the leader
    /// at 0.
    /// </summary>
    public static ClanRankDescription Officer { get; } =
        new("officer")
        {
            OrderId = 1,
            MaxCount = ClanDescription.MaxMembersCount,
            KickMembers = true,
            ManageMembers = true,
        };
    public static ClanRankDescription Soldier { get; } =
        new("soldier") { OrderId = 2, MaxCount = ClanDescription.MaxMembersCount };

    /// <summary>The lower, the higher the rank. A member acts only on those with a greater one.</summary>
    public int OrderId { get; private init; }
    /// <summary>
    /// For officers and soldiers this equals the clan's limit of 30, so the rank adds no tighter
    /// one.
    /// </summary>
    public int MaxCount { get; private init; }
    public bool ChangeFields { get; private init; }
    public bool ChangeRank { get; private init; }
    public bool KickMembers { get; private init; }
    public bool ManageMembers { get; private init; }
}
