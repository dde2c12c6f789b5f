/*
 * Tests the battle chat with three clients, of whom the first and third share a side against the
 * second. The constructor, which xUnit runs anew for each test, subscribes them to the open
 * channel and to their side's own, whose number is the faction itself. It then empties Events, so
 * Heard returns only the test's own lines. Say and Subscribe return an error key, or null on
 * success.
 */
using static Parvel.ChatDescription;

namespace Parvel.LocalServer.Tests;

public sealed class ChatTests : MatchRig
{
    public ChatTests()
    {
        Start(players: 3);
        foreach (var client in Clients)
        {
            Assert.Null(Subscribe(client, BattleAllChannel));
            Assert.Null(Subscribe(client, (byte)client.Seat.Faction));
            client.Events.Clear();
        }
    }

    private RigClient Writer => Clients[0];
    private RigClient Enemy => Clients[1];
    private RigClient Mate => Clients[2];

    [Fact]
    public void ATeamChannelIsClosedToTheEnemy()
    {
        Say(Writer, "secret", BattleFaction0Channel);
        Say(Writer, "hello");

        Assert.Equal(["secret", "hello"], Heard(Writer));
        Assert.Equal(["secret", "hello"], Heard(Mate));
        Assert.Equal(ChatRule.WrongChannel, Say(Enemy, "psst", BattleFaction0Channel));
        Assert.Equal(ChatRule.WrongChannel, Subscribe(Enemy, BattleFaction0Channel));
        Assert.Equal(ChatRule.WrongChannel, Subscribe(Enemy, channel: 99));
        // Single proves that the enemy got the open line and nothing of the secret one.
        var line = Assert.IsType<ChatHistoryItemData>(Assert.Single(Enemy.Events));
        Assert.Equal(("hello", Writer.Hero.GUID.ToString()), (line.Message, line.Sender));
    }

    [Fact]
    public void ThreeQuickLinesSilenceTheirWriterForTheCooldown()
    {
        foreach (var text in (string[])["one", "two", "three"])
            Assert.Null(Say(Writer, text));
        // The fourth line fails at about 2.8 s and the fifth passes at about 3.1 s, so the refused
        // try does not prolong the silence. The mate's line between them shows that it binds one
        // writer only.
        RunFor(2.8);

        Assert.Equal("chat_spam_error", Say(Writer, "four"));
        Assert.Null(Say(Mate, "mine"));
        RunFor(0.3);
        Assert.Null(Say(Writer, "five"));
        Assert.Equal(["one", "two", "three", "mine", "five"], Heard(Enemy));
    }

    [Fact]
    public void TextsAreCleanedAndCut()
    {
        Assert.Equal(ChatRule.NothingSaid, Say(Writer, null));
        // Nothing is left of this text after cleaning, so it is refused just as null is.
        Assert.Equal(ChatRule.NothingSaid, Say(Writer, " \n🙂 "));
        Say(Writer, "Да\n\u0007!🙂");
        Say(Writer, new string('я', 5000));

        Assert.Equal(["Да!", new string('я', MessageMaxSymbols)], Heard(Mate));
    }

    [Fact]
    public void AClientThatRejoinsGetsTheLatestLinesOnceAsHistory()
    {
        Join(Mate);
        // One line more than the history holds pushes out "1", which is why it begins at "2". The
        // 1.6 s between lines keeps the writer clear of the spam limit.
        for (var number = 1; number <= MessagesMax + 1; number++)
        {
            Assert.Null(Say(Writer, $"{number}"));
            RunFor(1.6);
        }

        // Rejoining ended the old subscription: the single event below means that no line reached
        // the mate live before this call.
        Subscribe(Mate, BattleAllChannel);

        var history = Assert.IsType<ChatHistoryEventData>(Assert.Single(Mate.Events));
        Assert.Equal((MessagesMax, "2"), (history.Count, history[0].Data.Message));
    }

    private static string? Say(RigClient client, string? text, byte channel = BattleAllChannel) =>
        client.Request(new AddChatMessageQdvRequest { Message = text, Channel = channel });

    private static string? Subscribe(RigClient client, byte channel) =>
        client.Request(new ReceiveChatHistoryQdvRequest { Channel = channel });

    private static string[] Heard(RigClient client) =>
        [.. client.Events.OfType<ChatHistoryItemData>().Select(line => line.Message!)];
}
