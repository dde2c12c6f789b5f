/*
 * Keeps the calendar of seasons and tells which one is running, or comes next, at a given
 * timestamp. Each entry joins Enum in its constructor, and only then does its initialiser set the
 * start, whose setter checks the order of the whole table. Both lookups depend on that order: one
 * takes the last start that has passed, the other the first still ahead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>A season of ranked play; it lasts until the next one starts.</summary>
public sealed class SeasonDescription : EnumItem
{
    private SeasonDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<SeasonDescription> Enum { get; } = new();

    public static SeasonDescription Season_TEST { get; } =
        new("Season_TEST") { SeasonStartTs = new DateTime(2023, 11, 1).ToUNIXTime() };
    public static SeasonDescription Season_TEST_1 { get; } =
        new("Season_TEST_1") { SeasonStartTs = new DateTime(2023, 11, 30, 14, 0, 0).ToUNIXTime() };
    public static SeasonDescription Season_1 { get; } =
        new("Season_1") { SeasonStartTs = new DateTime(2024, 1, 1).ToUNIXTime() };
    public static SeasonDescription Season_2 { get; } =
        new("Season_2") { SeasonStartTs = new DateTime(2024, 3, 1).ToUNIXTime() };
    public static SeasonDescription Season_3 { get; } =
        new("Season_3") { SeasonStartTs = new DateTime(2024, 5, 1).ToUNIXTime() };
    public static SeasonDescription Season_4 { get; } =
        new("Season_4") { SeasonStartTs = new DateTime(2024, 7, 1).ToUNIXTime() };
    public static SeasonDescription Season_5 { get; } =
        new("Season_5") { SeasonStartTs = new DateTime(2024, 9, 1).ToUNIXTime() };
    public static SeasonDescription Season_6 { get; } =
        new("Season_6") { SeasonStartTs = new DateTime(2024, 11, 1).ToUNIXTime() };

    public long SeasonStartTs
    {
        get;
        set
        {
            // The value is stored before the check because Validate reads it back through the
            // table. A start earlier than the previous entry's throws ArgumentException; equal
            // starts pass.
            field = value;
            Validate(Enum);
        }
    }

    /// <summary>
    /// A ts in mid-February 2024 gives Season_1. One before the first start gives false and null,
    /// and any ts from the start of Season_6 on gives Season_6, as no later entry ends it.
    /// </summary>
    public static bool TryGetCurrentSeason(long ts, [NotNullWhen(true)] out SeasonDescription? season) =>
        (season = Enum.LastOrDefault(entry => entry.SeasonStartTs <= ts)) is not null;

    /// <summary>
    /// A ts equal to a start counts as begun, so this returns the season after it, or false once
    /// Season_6 has started.
    /// </summary>
    public static bool TryGetNextSeason(long ts, [NotNullWhen(true)] out SeasonDescription? season) =>
        (season = Enum.FirstOrDefault(entry => entry.SeasonStartTs > ts)) is not null;

    public static void Validate(IEnum<SeasonDescription> table) =>
        table.RequireAscending(season => season.SeasonStartTs);
}
