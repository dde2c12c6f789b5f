/*
 * Turns each seat's statistics into one weighted score, from which the side totals, the leader and
 * the end-of-game summary all follow. Everything is computed afresh from the match on each call,
 * and nothing is stored here.
 */
using static Parvel.Content.MatchNumbers;

namespace Parvel.LocalServer;

/// <summary>Weighs the seats' statistics against each other.</summary>
public static class Scoreboard
{
    /// <summary>
    /// The cast drops the fraction of the weighted sum, so a side's total adds up whole seat
    /// scores.
    /// </summary>
    public static int Score(Seat seat) =>
        (int)(
            seat.Statistics.Kills * PointsPerKill
            + seat.Statistics.Resources * PointsPerResource
            + (seat.Statistics.Damage + seat.Statistics.Healing) * PointsPerHealth
        );

    public static int Score(Match match, int faction) => match.Seats.Where(seat => seat.Faction == faction).Sum(Score);

    /// <summary>The side with the higher score. There are no draws: a tie goes to faction 0.</summary>
    public static int Leader(Match match) => Score(match, 1) > Score(match, 0) ? 1 : 0;

    public static EndGameData Summarise(Match match)
    {
        // Null when nobody has scored above zero, and then no row is marked best. On a tie the
        // earlier seat wins.
        var best = match.Seats.Where(seat => Score(seat) > 0).MaxBy(Score);
        return new EndGameData(Team(0), Team(1), match.Winner ?? 0, match.Kind.GivesRewards);

        // The side's score counts all its seats, while rows are listed only for those whose hero
        // entity is alive.
        EndTeamData Team(int faction) =>
            new(
                Score(match, faction),
                [.. match.Seats.Where(seat => seat.Faction == faction && seat.Hero.IsAlive()).Select(Row)]
            );

        EndTeamMemberData Row(Seat seat) =>
            new(
                seat.Name,
                seat.Statistics.Kills,
                seat.Statistics.Deaths,
                (int)seat.Statistics.Resources,
                isBest: seat == best,
                (int)seat.Statistics.Damage,
                (int)seat.Statistics.Healing,
                seat.Hero.GUID
            );
    }
}
