using System.Globalization;

namespace Systems;

/// <summary>Notes in the log how often the battle server that has just accepted this client ticks.</summary>
public sealed class DisplayServerDataSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<ClientConnectSuccessCommand>
{
    public void CommandGlobalNetworkReact(ClientConnectSuccessCommand command, NetworkCommandContext context)
    {
        if (command.ServerData is not { } data)
            return;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"The {context.RoleName} server ticks every {data.ServerTickIntervalMs} ms"
            )
        );
    }
}
