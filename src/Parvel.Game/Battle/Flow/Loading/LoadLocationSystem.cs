/*
 * Answers the server's request for a location. A known location has the lobby and any dialog
 * hidden and its scene loaded, after which InitializeLoadedLocation creates the location's entity
 * and hands over the navigation grid. An unknown one ends in the disconnect widget.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Loads the location that the battle server names.</summary>
public sealed class LoadLocationSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<LoadLocationCommand>
{
    private GameScenesComponent scenesComponent = null!;

    public override void InitSystem() => scenesComponent = Owner.World.GetSingleComponent<GameScenesComponent>();

    public void CommandGlobalNetworkReact(LoadLocationCommand command, NetworkCommandContext context)
    {
        // A missing identifier is handled like an unknown one, before any window is hidden.
        if (command.LocationGuid is not { } location || !scenesComponent.ScenesData.ContainsKey(location))
        {
            Owner.World.Debug.LogError($"The server asks for the unknown location '{command.LocationGuid}'.");
            Owner.World.ShowDisconnectWidget(DisconnectIdentifierMap.InvalidVersion);
            return;
        }

        Owner.World.Command(new HideUICommand(LobbyUIIdentifier));
        Owner.World.Command(new HideUICommand(DialogWindowUIIdentifier));
        scenesComponent.LoadSceneByLocationGUID(location, InitializeLoadedLocation);
    }

    private void InitializeLoadedLocation()
    {
        // This runs as the callback of the scene load, by which time the owner may be gone.
        if (!Owner.IsAlive())
            return;

        Owner.World.EntityPool.Pop("Location Data").Init();
        // The grid becomes null when the loaded scene has no active Pathfinder.
        Owner.World.GetSingleComponent<NavGraphComponent>().Grid = Pathfinder.Active?.Grid;
    }
}
