/*
 * Names the operations that can hold a member, as entries stored by reference in
 * ClanMemberData.Lock. The table precedes them because their constructor numbers and adds them
 * through it.
 */
namespace Parvel;

/// <summary>The pending operation that a clan member is locked for.</summary>
public sealed class ClanMemberLockDescription : EnumItem
{
    private ClanMemberLockDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanMemberLockDescription> Enum { get; } = new();

    public static ClanMemberLockDescription Inviting { get; } = new("inviting");
    public static ClanMemberLockDescription Requesting { get; } = new("requesting");
    public static ClanMemberLockDescription Leaving { get; } = new("leaving");
    public static ClanMemberLockDescription RankChanging { get; } = new("rank_changing");
}
