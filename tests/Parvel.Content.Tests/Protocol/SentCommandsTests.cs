using Parvel.Game.Tests.Protocol.Outgoing;

namespace Parvel.Content.Tests;

public sealed class SentCommandsTests
{
    /// <summary>
    /// The wire check of the game's tests holds a row for each command that the game's own code sends; content that
    /// sends a command of another kind would go out unchecked.
    /// </summary>
    [Fact]
    public void ContentSendsOnlyCommandsThatTheGameItselfSends()
    {
        var send = typeof(ConnectionsHolderComponentExtensions)
            .GetMethods()
            .Single(method => method.Name == nameof(ConnectionsHolderComponentExtensions.SendCommandToServer));
        var byGame = GenericCalls.ArgumentsOf(send, send.Module.Assembly).ToHashSet();
        var byContent = GenericCalls.ArgumentsOf(send, typeof(TutorialContent).Assembly);

        // Content sends through the game's nodes today; the game's own calls show that the calls are found at all.
        Assert.NotEmpty(byGame);
        Assert.Subset(byGame, byContent.ToHashSet());
    }
}
