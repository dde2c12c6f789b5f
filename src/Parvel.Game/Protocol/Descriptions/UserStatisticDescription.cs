/*
 * Lists the statistics with the bounds of their values; each entry adds itself to Enum when
 * constructed, so declaration order is table order.
 */
namespace Parvel;

/// <summary>A figure that is kept for every player.</summary>
public sealed class UserStatisticDescription : EnumItem
{
    private UserStatisticDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<UserStatisticDescription> Enum { get; } = new();

    public static UserStatisticDescription CreatedTime { get; } = new("created_time") { MaxValue = long.MaxValue };
    public static UserStatisticDescription BattleCount { get; } = new("battle_count") { MaxValue = int.MaxValue };
    public static UserStatisticDescription MaxRating { get; } = new("max_rating") { MaxValue = int.MaxValue };

    public long MinValue { get; private init; }
    /// <summary>
    /// Each entry sets this, as it would otherwise be 0, the same as MinValue and DefaultValue.
    /// </summary>
    public long MaxValue { get; private init; }
    public long DefaultValue { get; private init; }
}
