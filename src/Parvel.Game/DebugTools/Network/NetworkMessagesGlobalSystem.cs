namespace Systems;

/// <summary>Writes the battle server's text messages to the log, as errors where they say so.</summary>
public sealed class NetworkMessagesGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<TextMessageCommand>
{
    public const string Prefix = "<color=orange>[SERVER]</color>";

    public void CommandGlobalNetworkReact(TextMessageCommand command, NetworkCommandContext context)
    {
        var text = Prefix + command.TextMessage;
        if (text.Contains("ERROR", StringComparison.Ordinal))
            Log.Error(text);
        else
            Log.Warning(text);
    }
}
