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
        var byContent = GenericCalls.ArgumentsOf(send, typeof(TutorialContent).Assembly);

        Assert.NotEmpty(byContent);
        Assert.Subset(GenericCalls.ArgumentsOf(send, send.Module.Assembly).ToHashSet(), byContent.ToHashSet());
    }
}
