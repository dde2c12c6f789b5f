using static Parvel.Content.MatchNumbers;

namespace Parvel.LocalServer;

/// <summary>What a match adds to a player's account. The rating may be negative, but never takes it below zero.</summary>
public readonly record struct MatchRewards(int Gold, int Rating, int SeasonRating)
{
    public static MatchRewards For(Seat seat, bool isWin)
    {
        var bonus = Math.Min(Scoreboard.Score(seat) / PointsPerBonusGold, MostBonusGold);
        return isWin
            ? new(WinGold + bonus, WinRating, WinSeasonRating)
            : new(LossGold + bonus, -Math.Min(LossRating, seat.Player?.Rating ?? 0), LossSeasonRating);
    }
}
