/*
 * Tests what a signed-in client may change and what becomes of a request that fails. Ask expects a
 * request to be accepted, Refusal returns the error of one that is not, and Send passes raw bytes.
 * An accepted change is stored and pushed to the account's clients before it is acknowledged,
 * while a failed one leaves neither data nor events behind. Pushes and Progress show what a client
 * has received; Change alters an account inside the server as one turn.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class UserRoomTests : ServerFixture
{
    [Fact]
    public void A_change_reaches_every_client_of_the_account_and_precedes_the_acknowledgement()
    {
        // Both sign in as the same default device, so they are two clients of one account.
        var (player, twin) = (SignIn(), SignIn());

        player.Ask(new ChangeNameQvdRequest("Ada"));
        // Read without waiting, because the push must come before the answer.
        Assert.Equal("Ada", player.Progress.Name);
        player.Ask(new ChangeSkinRequest(0, 0));

        // The skin request was acknowledged without a further push, so the name's diff is the only
        // one.
        Assert.Equal([ClientMessageType.UserDataWhole, ClientMessageType.UserDataDiff], player.Pushes);
        // The twin asked for nothing and has no answer to go by, so its push is awaited.
        twin.Await(() => twin.Progress.Name == "Ada");
    }

    [Fact]
    public void A_class_wears_no_skin_of_another_class_nor_one_that_the_player_lacks()
    {
        const int knight = ClassIdentifierMap.KnightClass;
        var player = SignIn();
        // The class is granted first, so the refusals below concern the skins and not a missing
        // knight.
        Change(player, account => account.Progress.AddReward(knight));

        // A knight's skin that is not owned, another class's default skin, and a class id passed
        // off as a skin.
        foreach (var skin in new[] { SkinIdentifierMap.KnightTemplarSkin, SkinIdentifierMap.DefaultFarmerSkin, knight })
            Assert.Equal("skin_not_owned", player.Refusal(new ChangeSkinRequest(knight, skin)));
        player.Ask(new ChangeSkinRequest(knight, SharedContent.DefaultSkins[knight]));

        // Single also shows that the refused attempts left no selection behind.
        Assert.Equal(SharedContent.DefaultSkins[knight], Assert.Single(player.Progress.SelectedSkins).Value.Value);
    }

    [Fact]
    public void Refused_requests_change_nothing()
    {
        var player = SignIn();

        // Besides missing and unsuitable words, these names hold control characters, direction
        // overrides, invisible characters and line separators, at the start, in the middle or at
        // the end.
        Assert.All(
            [
                null,
                "",
                "oh shit",
                "Ada©",
                "Ada\0",
                "A\nda",
                "\u001b[2J",
                "Ada\u202Eevil",
                "\u2067Ada",
                "Ad\u200Ba",
                "\uFEFFAda",
                "Ada\u2028",
                "Ada\u2029",
            ],
            (string? name) => Assert.Equal("invalid_name", player.Refusal(new ChangeNameQvdRequest(name)))
        );
        Assert.Equal("unsupported", player.Refusal(new CheatSetCurrencyRequest(1000)));
        // Only one account exists, so the next id belongs to nobody; the player's own id is then
        // accepted by the same request.
        Assert.Equal("user_not_found", player.Refusal(new FindUserByIdQvdRequest(player.Progress.PublicId + 1)));
        player.Ask(new FindUserByIdQvdRequest(player.Progress.PublicId));

        // Still only the push from signing in, so neither the refusals nor the lookup sent
        // anything.
        Assert.Equal([ClientMessageType.UserDataWhole], player.Pushes);
    }

    /// <summary>Spaces, fillers, marks and broken bytes make a name like any other, and it is kept.</summary>
    [Fact]
    public void A_name_of_spaces_is_taken_and_kept()
    {
        var player = SignIn("ada");
        var broken = new MessageEncoder(new WriteBinarySerializer()).Encode(new ChangeNameQvdRequest("Bob"));
        // 0xFF never occurs in UTF-8, so the name arrives as FF 6F 62 and is read as the
        // replacement character followed by "ob".
        broken[broken.AsSpan().IndexOf("Bob"u8)] = 0xFF;
        Assert.True(player.Send(broken).IsRight);
        player.Await(() => player.Progress.Name == "\uFFFDob");

        foreach (var name in new[] { "\u3164", "Z\u0301\u0301\u0301\u0301\u0301", "Ada\uE000", "   " })
        {
            player.Ask(new ChangeNameQvdRequest(name));
            player.Await(() => player.Progress.Name == name);
        }

        // The restart makes the server read the name from its store; the loop ended on three
        // spaces.
        Start();
        Assert.Equal("   ", SignIn("ada").Progress.Name);
    }

    [Fact]
    public void What_cannot_be_stored_is_not_acknowledged_and_is_undone()
    {
        var player = SignIn();
        // A second connection to the server's own database. Without pooling, disposing of it
        // really closes the file.
        using var file = new SqliteConnection($"Data Source={DataFolder.FullName}/server.db;Pooling=False");
        file.Open();
        // The trigger makes every update of a user fail while reads still work, so the server runs
        // on but cannot store the change.
        using (
            var fault = new SqliteCommand(
                "CREATE TRIGGER full BEFORE UPDATE ON users BEGIN SELECT RAISE(FAIL, 'disk full'); END",
                file
            )
        )
            fault.ExecuteNonQuery();

        Assert.Equal("internal_error", player.Refusal(new ChangeNameQvdRequest("Ada")));

        // A new sign-in sees no name, so the failed change does not linger in the server's memory
        // either.
        Assert.Null(SignIn().Progress.Name);
    }

    [Fact]
    public void A_turn_that_breaks_a_limit_is_undone_with_its_events()
    {
        var player = SignIn();
        var gold = player.Progress.Currencies[CurrencyGold].Value;

        // The overlong name breaks the limit last, after gold was earned and an event pushed, so
        // all three must be undone together.
        var isStored = Change(
            player,
            account =>
            {
                account.Progress.Earn(CurrencyGold, 5);
                Server.Get<Sessions>().Push(account, ClientEvents.ApplyReward, new() { Data = LeagueRewards.Gold_100 });
                account.Progress.Name = "Far too long a name";
            }
        );

        // A later request still succeeds, and by its answer anything left over from the failed
        // turn would have arrived.
        player.Ask(new SetTutorialPassedRequest());
        Assert.False(isStored);
        Assert.True(player.Progress.IsTutorialPassed.Value);
        Assert.Equal(gold, player.Progress.Currencies[CurrencyGold].Value);
        Assert.Empty(player.Heard(ClientEvents.ApplyReward));
    }

    [Fact]
    public void A_request_beyond_the_longest_real_one_is_malformed_on_the_api_and_in_the_rooms()
    {
        // One byte over the limit, so the body posted to the API is the smallest that must be
        // refused.
        var oversized = new byte[MessageDecoder.MaxRequestBytes + 1];
        var player = SignIn();

        var posted = Post("/guest?device_id=big", new ByteArrayContent(oversized));
        var sent = player.Send(new MessageEncoder(new WriteBinarySerializer()).Encode(new QOVAMessage(oversized)));

        Assert.Equal((HttpStatusCode.BadRequest, "malformed"), (posted.StatusCode, BodyOf(posted)));
        Assert.Equal("malformed", sent.AsLeft.AsString());
    }

    [Fact]
    public void Rubbish_strangers_and_idlers_are_dropped_without_troubling_the_others()
    {
        // Long enough for the player to authorise on a busy machine; the idler is awaited however long it takes.
        Start("--authorization-seconds", "3");
        var (player, vandal) = (SignIn(), SignIn("vandal"));
        var port = Server.Get<RoomListener>().Port;
        // Neither connection authorises: the stranger asks a question straight away, the idler
        // says nothing and runs into the time limit.
        var (stranger, idler) = (Connect(port), Connect(port));

        Assert.True(vandal.Send([1, 2, 3]).IsLeft);
        Assert.Equal("unauthorized", stranger.Refusal(new ClarifyBattleConnectionQvdRequest()));
        vandal.Await(() => vandal.IsDropped);
        stranger.Await(() => stranger.IsDropped);
        idler.Await(() => idler.IsDropped);

        // Sent after all three drops, so its answer shows that the player's connection has
        // outlived them.
        player.Ask(new ChangeNameQvdRequest("Ada"));
    }
}
