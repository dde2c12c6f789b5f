using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel;

/// <summary>Brings up the main menu's scene and then its screens, one at a time, and takes them down again.</summary>
public sealed class MainMenuLoader(World world, Func<bool> isWanted)
{
    public const string ReadyMessage = "The main menu is ready.";

    private const int FirstScreenDelayMs = 1000;

    private static readonly int[] MainMenuUIs =
    [
        UserMainScreenUIIdentifier,
        CollectionTrophyRoadScreenUIIdentifier,
        CollectionCardsWidgetUIIdentifier,
        ClanScreenUIIdentifier,
        CustomizeScreenUIIdentifier,
        CustomizeSelectSkinUI,
        ShopUIIdentifier,
        LeagueWindowUIIdentifier,
    ];

    private static readonly int[] ClosingOrder =
    [
        UserMainScreenUIIdentifier,
        CollectionTrophyRoadScreenUIIdentifier,
        CollectionCardsWidgetUIIdentifier,
        ShopUIIdentifier,
        ClanScreenUIIdentifier,
        CustomizeScreenUIIdentifier,
        CustomizeSelectSkinUI,
        LeagueWindowUIIdentifier,
    ];

    private readonly GameSceneData scene = world.GetSingleComponent<GameScenesComponent>().GetMainMenuScene();
    private readonly Awaiter<bool> uiLoadingTask = new();
    private int readyScreens;
    private bool isReadyCharacterPool;

    private bool AreScreensReady => readyScreens == MainMenuUIs.Length;

    public void Open()
    {
        if (scene.Status is not (SceneLoadStatus.Loading or SceneLoadStatus.Loaded))
            scene.LoadScene(UnloadIfUnwanted, PreloadScreens);
    }

    /// <summary>Completes when every screen and the characters are ready.</summary>
    public IAwaiter<bool> PreloadScreens()
    {
        ShowFirstScreen().Forget();
        return uiLoadingTask;
    }

    public void OnScreenReady(bool disable)
    {
        if (AreScreensReady)
            return;

        var screen = MainMenuUIs[readyScreens++];
        if (disable)
            world.Command(new DisableUICommand { UIIdentifier = screen });
        else
            world.Command(new EnableUICommand { UIIdentifier = screen });

        if (AreScreensReady)
            TryComplete();
        else
            world.Command(new ShowUICommand { UIIdentifier = MainMenuUIs[readyScreens] });
    }

    public void OnCharacterPoolReady()
    {
        isReadyCharacterPool = true;
        TryComplete();
    }

    public void Close()
    {
        if (scene.Status == SceneLoadStatus.Loaded)
            TearDown();
        else if (scene.Status == SceneLoadStatus.Loading)
            scene.AsyncOperation?.WhenLoaded(_ => TearDown());
    }

    private async Task ShowFirstScreen()
    {
        await world.Timers.Wait(FirstScreenDelayMs);
        if (!isWanted())
            return;

        var first = MainMenuUIs[0];
        world.Command(
            new ShowUICommand
            {
                UIIdentifier = first,
                OnUILoad = screen => screen.Command(new EnableUICommand { UIIdentifier = first }),
            }
        );
    }

    private void TryComplete()
    {
        if (!AreScreensReady || !isReadyCharacterPool || uiLoadingTask.IsCompleted)
            return;

        uiLoadingTask.Complete(true);
        world.Command(new HideUICommand { UIIdentifier = ConnectingUIIdentifier });
        world.Debug.Log(ReadyMessage);
    }

    private void UnloadIfUnwanted()
    {
        if (!isWanted())
            scene.UnloadScene();
    }

    private void TearDown()
    {
        // A disabled screen has to be enabled before it can be closed.
        foreach (var screen in ClosingOrder)
            world.Command(
                new EnableUICommand
                {
                    UIIdentifier = screen,
                    Callback = entity => entity.Command(new HideUICommand { UIIdentifier = screen }),
                }
            );

        world.Command(new HideUICommand { UIIdentifier = SettingsUIIdentifier });
        scene.UnloadScene();
    }
}
