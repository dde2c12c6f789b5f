/*
 * Checks who is sent the bots' debug commands and when they stop. The developer option is set
 * before the match starts; a client then sends the listening command, match time is run on, and
 * the test reads what has reached that client's inbox. Two tests first wait until the hero in the
 * second slot has an AI component, so that a bot is there to report on.
 */
using QOVAFramework.AI;

namespace Parvel.LocalServer.Tests;

/// <summary>The server's half of the bot debug view and of the debug shapes.</summary>
public sealed class BotDebugTests : MatchRig
{
    public BotDebugTests() => Uses = _ => true;

    [Fact]
    public void TheThoughtsAndPathOfTheBotNearestToAListenerGoToThem()
    {
        Options = Options with { Developer = true };
        Start(players: 1);
        var developer = Clients[0];
        RunUntil(() => SeatAt(0, 1).Hero.ContainsMask<AIBehaviourComponent>());
        var hero = developer.Seat.Hero;
        // The expected bot is picked once, before any time runs, so the test relies on it staying
        // the nearest for the two seconds that follow.
        var nearest = Match
            .Rule<BotRule>()
            .Bots.Values.MinBy(bot => Vector3.DistanceSquared(bot.Body.WorldPosition, hero.WorldPosition))!
            .Body;

        developer.Send(new SetVisualDebugListeningCommand(true));
        RunFor(2);

        var thoughts = developer.Received<AIDebugCommand>();
        Assert.NotEmpty(thoughts);
        Assert.All(thoughts, thought => Assert.Equal(nearest.GUID, thought.Character));
        Assert.Contains(thoughts, thought => thought.ActiveNodes is { Count: > 0 });
        // The count leaves out the client that is told it: a lone listener reads 0, while an idle
        // client beside one listener reads 1.
        Assert.Equal(0, developer.Received<VisualDebugCurrentListenCommand>().Last().ClientsListen);
        var shapes = developer.Received<VisualDebugCommand>();
        Assert.Contains(shapes, shape => shape.Shape == DebugCommandsShapeType.Circle);
        Assert.All(shapes, shape => Assert.Equal(developer.Seat.Player!.PeerId, shape.Sender));

        developer.Send(new SetVisualDebugListeningCommand(false));
        RunFor(0.2);
        // Thoughts sent before the stop took hold are dropped here, so whatever arrives in the
        // next second was sent after it.
        developer.Inbox.Clear();
        RunFor(1);
        Assert.Empty(developer.Received<AIDebugCommand>());
    }

    [Fact]
    public void WithoutTheDeveloperOptionNothingOfTheBotsIsSent()
    {
        Start(players: 1);
        var developer = Clients[0];
        RunUntil(() => SeatAt(0, 1).Hero.ContainsMask<AIBehaviourComponent>());

        developer.Send(new SetVisualDebugListeningCommand(true));
        RunFor(2);

        Assert.Empty(developer.Received<AIDebugCommand>());
        Assert.Empty(developer.Received<VisualDebugCommand>());
    }

    [Fact]
    public void AListenerWhoLeavesNoLongerCountsAgainstTheOthers()
    {
        Options = Options with { Developer = true };
        Start(players: 2);
        var (gone, staying) = (Clients[0], Clients[1]);
        gone.Send(new SetVisualDebugListeningCommand(true));
        RunFor(0.2);
        Assert.Equal(1, staying.Received<VisualDebugCurrentListenCommand>().Last().ClientsListen);

        gone.Drop();
        RunFor(0.5);

        Assert.Equal(0, staying.Received<VisualDebugCurrentListenCommand>().Last().ClientsListen);
    }
}
