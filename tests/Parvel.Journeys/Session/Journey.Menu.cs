namespace Parvel.Journeys;

public abstract partial class Journey
{
    protected static bool IsInMenu =>
        State == GameStateType.UserConnected
        && World.GetSingleComponent<GameScenesComponent>().GetMainMenuScene().Status == SceneLoadStatus.Loaded
        && !IsOpen(UIIdentifierMap.ConnectingUIIdentifier);

    private static bool IsAskedForName => IsOpen(UIIdentifierMap.EnterCharacterNameUIIdentifier);

    /// <summary>
    /// Whether the menu's camera has come to rest. It moves as the party comes and goes, and what stands over the podium
    /// rides with it until then.
    /// </summary>
    protected static bool IsTheCameraAtRest => Camera.Main?.Get<CameraBrain>() is { IsBlending: false };

    /// <summary>Whether a screen exists, in sight or not.</summary>
    protected static bool IsOpen(int screen) =>
        ClientWorldManager.IsAlive && World.GetSingleSystem<UISystem>()?.IsUiExists(screen) == true;

    /// <summary>Launches the game, gives the name if it is asked for, and waits for the main menu.</summary>
    protected void ReachMenu(string name = "Robin", string? configUrl = null)
    {
        Launch(configUrl);
        Until(() => IsAskedForName || IsInMenu, "the first screen opens");
        if (IsAskedForName)
            GiveName(name);
        SeeMenu();
    }

    protected void GiveName(string name)
    {
        Fill(name);
        Click("name_confirm");
    }

    protected void SeeMenu()
    {
        Note("waits for the main menu");
        Until(() => IsInMenu, "the main menu is ready");
    }

    /// <summary>
    /// Waits until the game has begun to start again away from the world it had. The restart screen is up for a moment
    /// only, and may well have come and gone during an earlier wait such as the server's start; this holds from then on.
    /// </summary>
    protected void UntilRestarted(World before) =>
        Until(() => State == GameStateType.Reconnection || before.IsDisposing, "the game restarts");
}
