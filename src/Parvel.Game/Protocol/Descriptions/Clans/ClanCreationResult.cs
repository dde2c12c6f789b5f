/*
 * Lists the outcomes of founding a clan as self-registering entries, numbered from the table's
 * count at the time. The table must stay declared above them, since static initializers run in
 * textual order and the constructor uses it.
 */
namespace Parvel;

/// <summary>How the founding of a clan ended.</summary>
public sealed class ClanCreationResult : EnumItem
{
    private ClanCreationResult(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanCreationResult> Enum { get; } = new();

    public static ClanCreationResult Success { get; } = new("success");
    public static ClanCreationResult ResisterFailed { get; } = new("resister_failed");
    public static ClanCreationResult DuplicateName { get; } = new("duplicate_name");
    public static ClanCreationResult InitFailed { get; } = new("init_failed");
    public static ClanCreationResult ActivateFailed { get; } = new("activate_failed");
}
