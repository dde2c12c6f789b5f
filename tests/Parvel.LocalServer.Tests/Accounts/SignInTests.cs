/*
 * Tests how devices become accounts and how tokens open rooms: the served configuration, the first
 * push of user data, what is stored and with which file modes, and what is refused. A device id
 * buys an auth token, the token finds a room, and the room's own token authorises a connection;
 * SignIn goes the whole way, while AuthToken, FindRoom and Connect take single steps. Calling
 * Start again within a test restarts the server over the same data folder.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class SignInTests : ServerFixture
{
    [Fact]
    public void The_configuration_leads_the_served_version_to_the_game_api()
    {
        Start("--client-version", "7", "--announce-restart", "600");

        var served = new JsonDecoder().Decode(Encoding.UTF8.GetBytes(Get(Server.ConfigUrl)))["versions"]["7"];

        // 600 seconds are ten minutes. The match is exact to the millisecond, which holds because
        // the server runs on the test's Clock.
        var restart = Clock.GetUtcNow().AddMinutes(10).ToUnixTimeMilliseconds();
        Assert.Equal("http://127.0.0.1", served["server_address"].AsString());
        Assert.Equal(Server.ConfigUrl.Port, served["server_port"].AsInt());
        Assert.Equal("127.0.0.1", served["regions"]["loc"].AsString());
        Assert.Equal(1, served["select_region_attempts"].AsInt());
        Assert.Equal(restart, served["scheduled_server_restart"].AsLong());
        // The signed-in user must be told the same moment as the configuration gives.
        Assert.Equal(restart, SignIn().User.RestartTs.Value);
    }

    [Fact]
    public void A_new_player_gets_all_that_the_menu_reads_in_one_whole_push()
    {
        Start("--gold", "77", "--rating", "40", "--season-rating", "260");

        var player = SignIn();

        // Pushes sent before an answer have arrived by the time it does, so the list below is
        // complete: one whole push and nothing after it.
        Assert.Equal(0, player.Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
        Assert.Equal([ClientMessageType.UserDataWhole], player.Pushes);
        Assert.True(player.Progress.HasPublicId());
        Assert.Null(player.Progress.Name);
        var collection = ProgressionData.Instance.Generations.CollectionsSettings[0].CollectionId;
        Assert.Equal(collection, player.Progress.CurrentCollectionId);
        Assert.Equal(collection, player.Progress.UnlockedCollections[collection].Index);
        // Keys are sorted on both sides because their order does not matter, only that none is
        // missing or extra.
        Assert.Equal(Names.Keys.Order(), player.Progress.Currencies.Keys.Order());
        Assert.Equal(77, player.Progress.Currencies[CurrencyGold].Value);
        Assert.Equal(40, player.Progress.Statistics[UserStatisticDescription.MaxRating].Value);
        // A season rating of 260 falls in the silver league. Same asks for the shared description
        // object itself, not merely an equal one.
        Assert.Same(
            SeasonLeagueDescription.Season_League_Silver,
            player.Progress.SeasonLeagueData.CurrentSeasonLeague.Value
        );
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_device_keeps_its_account_and_its_token_over_a_restart_and_neither_secret_is_stored()
    {
        // Issued before the restart, so finding a room with it later shows that tokens outlive the
        // server process.
        var token = AuthToken("my-device");
        var before = SignIn("my-device");
        before.Ask(new ChangeNameQvdRequest("Ada"));
        Server.Dispose();
        // Modes are loosened while the server is down, so the check below shows that starting
        // tightens them again.
        foreach (var file in DataFolder.GetFiles())
            file.UnixFileMode |= UnixFileMode.GroupRead | UnixFileMode.OtherRead;

        Start();

        Assert.Equal(before.PeerId, FindRoom(token).Uid);
        Assert.Equal("Ada", SignIn("my-device").Progress.Name);
        Assert.NotEqual(before.Progress.PublicId, SignIn("other").Progress.PublicId);
        // SQLite's write-ahead log must be present, or the check of modes would pass without
        // having covered it.
        Assert.Contains(DataFolder.GetFiles(), file => file.Name.EndsWith("-wal", StringComparison.Ordinal));
        Assert.All(DataFolder.GetFiles(), file => Assert.Equal(PrivateFile.Mode, file.UnixFileMode));
        // The empty lock file is held by the server, and so cannot be read while it runs.
        var stored = string.Concat(
            DataFolder
                .GetFiles()
                .Where(file => file.Name != Database.LockFileName)
                .Select(file => File.ReadAllText(file.FullName))
        );
        // Finding the name proves that the search reads what was really stored; without it the two
        // absences below would mean little.
        Assert.Contains("Ada", stored);
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain("my-device", stored);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_under_two_folders_that_are_not_there_yet_is_made_private_and_so_are_both()
    {
        var outer = Path.Combine(DataFolder.FullName, "outer");
        var data = Path.Combine(outer, "inner", "data");

        // Starting and disposing at once is enough, since the folders are made during the start.
        using (GameServer.Start(Clock, "--data", data)) { }

        foreach (var made in new[] { outer, Path.GetDirectoryName(data)!, data })
            Assert.Equal(PrivateFile.FolderMode, File.GetUnixFileMode(made));
    }

    [Fact]
    public void A_device_that_signs_in_again_and_again_keeps_only_its_newest_tokens()
    {
        // The oldest token of all, yet it must survive, because the limit counts per device.
        var other = AuthToken("other");
        // Three more than are kept. ToList issues them all now, before the first one is tried.
        var tokens = Enumerable.Range(0, Accounts.KeptAuthTokens + 3).Select(_ => AuthToken("device")).ToList();

        // Runs lazily, so the requests go out when the assertion reads the results.
        var stillOpen = tokens.Select(token => Post($"/game?auth_token={token}").IsSuccessStatusCode);

        Assert.Equal([false, false, false, .. Enumerable.Repeat(true, Accounts.KeptAuthTokens)], stillOpen);
        // Index 3 is the oldest token still kept, and it leads to the same room as the newest.
        Assert.Equal(FindRoom(tokens[^1]).Uid, FindRoom(tokens[3]).Uid);
        Assert.NotNull(FindRoom(other).Uid);
    }

    /// <summary>
    /// An unknown token and a missing one get the same answer, so the reply does not tell them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("/game?auth_token=unknown", HttpStatusCode.BadRequest, "database_not_found")]
    [InlineData("/game", HttpStatusCode.BadRequest, "database_not_found")]
    [InlineData("/guest?device_id=", HttpStatusCode.BadRequest, "device_id_missing")]
    [InlineData("/login", HttpStatusCode.UnprocessableEntity, """{"message":"not_authenticated"}""")]
    public void The_api_refuses_what_it_cannot_verify(string path, HttpStatusCode status, string body)
    {
        var response = Post(path);

        Assert.Equal((status, body), (response.StatusCode, BodyOf(response)));
    }

    [Fact]
    public void A_room_opens_only_to_its_own_player_and_token()
    {
        // The attempts are: the player's own room without a token, another's room under that
        // player's name with one's own token, and another's room under one's own name and token.
        var (mine, theirs) = (FindRoom(AuthToken("a")), FindRoom(AuthToken("b")));
        (string? Room, string? Peer, string? Token)[] attempts =
        [
            (mine.Uid, mine.Uid, ""),
            (theirs.Uid, theirs.Uid, mine.Token),
            (theirs.Uid, mine.Uid, mine.Token),
        ];

        foreach (var (room, peer, token) in attempts)
        {
            // A refused connection is dropped, so each attempt needs a new one.
            var intruder = Connect(mine.Port);
            Assert.True(intruder.Authorize(room!, peer!, token!).IsLeft);
            // Pushes are judged only after the drop, when no more can arrive.
            intruder.Await(() => intruder.IsDropped);
            Assert.Empty(intruder.Pushes);
        }
    }
}
