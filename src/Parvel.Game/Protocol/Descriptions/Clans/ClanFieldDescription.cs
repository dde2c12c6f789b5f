/*
 * Defines the editable clan texts as entries that add themselves to a table on construction, so
 * the table must be declared before them. Their limits drive both CheckValue and the sizes of
 * ClanName and ClanTag.
 */
namespace Parvel;

/// <summary>A text of a clan that its leader can edit, with its limits and its price.</summary>
public sealed class ClanFieldDescription : EnumItem
{
    private ClanFieldDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanFieldDescription> Enum { get; } = new();

    public static ClanFieldDescription Name { get; } =
        new("name")
        {
            MinLenght = 1,
            MaxLenght = 16,
            NeedCheckExpletive = true,
            ChangePrice = 100,
            FreeChangingCount = 1,
        };
    /// <summary>
    /// Equal limits make the tag exactly three characters long.
    /// </summary>
    public static ClanFieldDescription Tag { get; } =
        new("tag")
        {
            MinLenght = 3,
            MaxLenght = 3,
            NeedCheckExpletive = true,
        };
    /// <summary>
    /// With the minimum left at 0, an empty description passes CheckValue, but null gives NotSet.
    /// </summary>
    public static ClanFieldDescription Description { get; } =
        new("description") { MaxLenght = 150, NeedCheckExpletive = true };
    public static ClanFieldDescription Icon { get; } = new("icon") { MinLenght = 1, MaxLenght = 255 };

    public int MinLenght { get; private init; }
    public int MaxLenght { get; private init; }
    public bool NeedCheckExpletive { get; private init; }
    public int ChangePrice { get; private init; }
    public int FreeChangingCount { get; private init; }

    /// <summary>
    /// Comes to 255, from Icon; it must stay below the entries, as it is computed from the filled
    /// table.
    /// </summary>
    public static int MaxFieldLenght { get; } = Enum.Max(entry => entry.MaxLenght);
}
