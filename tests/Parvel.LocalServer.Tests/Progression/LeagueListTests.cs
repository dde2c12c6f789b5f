/*
 * Holds the season league list that the server sends against a ranking worked out from the
 * accounts in memory. Listed decodes the answer that a client gets; RankedInMemory puts the asker
 * first, then rivals of the same league by falling rating, and cuts at UsersPerBucket. The two are
 * compared after ratings are earned, after names change, and after a restart on a file without its
 * league_ratings table. Turn carries work on the accounts into the game loop and waits for it.
 */
using Microsoft.Data.Sqlite;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class LeagueListTests : ServerFixture
{
    [Fact]
    public void The_league_list_ranks_as_every_account_would_and_does_so_again_in_a_file_of_an_older_build()
    {
        var asker = SignIn("asker");
        // More rivals than a list holds, a few of whom rise into a league above, and every rating shared by several.
        foreach (var number in Enumerable.Range(0, 60))
            AuthToken($"rival{number}");
        Turn(accounts =>
        {
            foreach (var (number, rival) in accounts.All().Where(each => each.Id != asker.PeerId).Index())
            {
                rival.Progress.Name = $"Rival {number}";
                // Numbers 0, 13, 26, 39 and 52 get 5000 on top, so number 13 earns 1 + 5000 =
                // 5001; the other 55 share ratings from 0 to 3.
                rival.Progress.Earn(CurrencySeasonRating, number % 4 + (number % 13 == 0 ? 5000 : 0));
            }
        });
        var expected = RankedInMemory(asker.PeerId);
        Assert.Equal(SeasonRatingListDescription.UsersPerBucket, expected.Count);
        Assert.Equal(expected, Listed(asker));

        // A name changed since is shown, and the asker still comes first.
        Turn(accounts => accounts.All().First(each => each.Progress.Name == "Rival 1").Progress.Name = "Renamed");
        asker.Ask(new ChangeNameQvdRequest("Ada"));
        expected = RankedInMemory(asker.PeerId);
        Assert.Contains(("Renamed", 1), expected);
        Assert.Equal(expected, Listed(asker));

        Stop();
        // Pooling is off so that the connection lets go of the file before the server opens it
        // again.
        using (var file = new SqliteConnection($"Data Source={DataFolder.FullName}/server.db;Pooling=False"))
        {
            file.Open();
            using var drop = new SqliteCommand("DROP TABLE league_ratings", file);
            drop.ExecuteNonQuery();
        }
        Start();
        Assert.Equal(expected, Listed(SignIn("asker")));
    }

    private static List<(string? Name, int Rating)> Listed(TestClient player)
    {
        var list = new SeasonLeagueRatingListData();
        new ReadValueSerializer().Read(
            list,
            player.Ask(new GetSeasonLeagueRatingListRequest()),
            SeasonLeagueRatingListData.ReplicationKeysPolicy
        );
        return [.. list.SeasonRating.Select(row => (row.UserName, row.Rating))];
    }

    /// <summary>The list as it was once built, from every account in memory.</summary>
    private List<(string? Name, int Rating)> RankedInMemory(string askerId)
    {
        List<(string? Name, int Rating)> ranked = [];
        Turn(accounts =>
        {
            var all = accounts.All().ToList();
            var asker = all.Single(each => each.Id == askerId);
            // The sort is stable, so rivals of equal rating keep the order of accounts.All(), and
            // the server's list must break ties the same way.
            var rivals = all.Where(other => other != asker && LeagueOf(other) == LeagueOf(asker))
                .OrderByDescending(RatingOf);
            ranked =
            [
                .. rivals
                    .Prepend(asker)
                    .Take(SeasonRatingListDescription.UsersPerBucket)
                    .Select(player => (player.Progress.Name, RatingOf(player))),
            ];
        });
        return ranked;
    }

    /// <summary>
    /// Invoke is given a function with a result, hence the true; Wait lets the caller use what work
    /// has filled in, such as ranked.
    /// </summary>
    private void Turn(Action<Accounts> work) =>
        Server
            .Get<GameLoop>()
            .Invoke(() =>
            {
                work(Server.Get<Accounts>());
                return true;
            })
            .Wait();

    private static SeasonLeagueDescription? LeagueOf(Account account) =>
        account.Progress.SeasonLeagueData.CurrentSeasonLeague.Value;

    private static int RatingOf(Account account) => account.Progress.GetCurrencyAmount(CurrencySeasonRating).Value;
}
