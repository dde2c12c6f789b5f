/*
 * Defines the ways into a clan as table entries that differ in two flags. The table is declared
 * first because each entry's constructor reads its count and adds itself.
 */
namespace Parvel;

/// <summary>How players get into a clan.</summary>
public sealed class ClanJoinDescription : EnumItem
{
    private ClanJoinDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanJoinDescription> Enum { get; } = new();

    public static ClanJoinDescription Public { get; } =
        new("public")
        {
            LocalizationKey = "ui_clan_type_open",
            AllowAddRequest = true,
            AuthApplyRequest = true,
        };
    /// <summary>
    /// Requests are allowed but not granted automatically, as AuthApplyRequest stays false.
    /// </summary>
    public static ClanJoinDescription Private { get; } =
        new("private") { LocalizationKey = "ui_clan_type_request", AllowAddRequest = true };
    /// <summary>
    /// Both flags keep their default of false, so no request can be added.
    /// </summary>
    public static ClanJoinDescription Closed { get; } = new("closed") { LocalizationKey = "ui_clan_type_closed" };

    public string LocalizationKey { get; private init; } = "";
    public bool AllowAddRequest { get; private init; }

    /// <summary>A join request is granted without anyone deciding.</summary>
    public bool AuthApplyRequest { get; private init; }
}
