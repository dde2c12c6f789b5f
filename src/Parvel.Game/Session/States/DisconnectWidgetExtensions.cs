namespace Parvel;

/// <summary>Opens the widget that tells the player why the game cannot go on.</summary>
public static class DisconnectWidgetExtensions
{
    /// <param name="reason">One of <see cref="DisconnectIdentifierMap"/>.</param>
    /// <param name="timeStampMs">When the server restarts, if that is the reason and the time is known.</param>
    public static void ShowDisconnectWidget(this World world, int reason, long timeStampMs = 0) =>
        world.ShowDialog(new InitDisconnectWidgetCommand(reason, timeStampMs));
}
