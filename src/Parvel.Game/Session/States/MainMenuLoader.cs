using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel;

/// <summary>Brings up the main menu's scene and then its screens, one at a time, and takes them down again.</summary>
public sealed class MainMenuLoader(World world, Func<bool> isWanted)
{
    /// <summary>Written once every screen of the menu is ready and the connecting screen is gone.</summary>
    /// <remarks>
    /// The start-up time is measured from the outside, from the game's own log, and nothing else that the game writes
    /// marks the moment the menu can be used: the podium's first seat is filled seconds earlier.
    /// </remarks>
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

    /// <summary>
    /// The windows that the menu's screens open. None of them is a screen of the menu, so that one left open, such as
    /// the invitation window behind an invitation a player has just joined by, would stay over the battle.
    /// </summary>
    private static readonly int[] MenuWindows =
    [
        InvitationWindowUIIdentifier,
        InvitationDialogUIIdentifier,
        ClanCreateOrUpdateWindowUIIdentifier,
        ClanInfoWindowUIIdentifier,
        ClanInviteWindowUIIdentifier,
        ClanLeaderLeaveWindowUIIdentifier,
        ClanMemberLeaveWindowUIIdentifier,
        ClanMemberRolesWindowUIIdentifier,
        ClanAnnouncementWindowUIIdentifier,
        LeagueRewardWindowUIIdentifier,
        LeagueRewardLegendaryWindowUIIdentifier,
        ShopPopUpUIIdentifier,
        ShopPopUpPackUIIdentifier,
        KeyBindingsUIIdentifier,
        SupportUIIdentifier,
        // The notices and questions that the shop, the road and the clan raise, which a member may leave unanswered
        // when the leader starts the battle.
        ConfirmWindowUIIdentifier,
        SorryErrorWindow,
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
        WarmScreens().Forget();
        return uiLoadingTask;
    }

    public void OnScreenReady(bool disable)
    {
        // A report beyond the last screen would name a screen past the end of the list.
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
            ShowAfterThisOne(MainMenuUIs[readyScreens]);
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

    /// <summary>
    /// Loads the screens' templates while the first one waits, so that each then opens within the frame in which the
    /// one before it became ready.
    /// </summary>
    private static async Task WarmScreens()
    {
        var bluePrints = await Assets.LoadAll<UIBluePrint>(UIBluePrint.Label);
        foreach (var screen in MainMenuUIs)
        {
            // One template a frame, so that no frame of the wait takes them all.
            if (bluePrints.Find(each => each.UIIdentifier.Id == screen) is { Predicate: null } bluePrint)
                await Assets.Load<SceneObject>(bluePrint.UIActor);
        }
    }

    /// <summary>
    /// A screen may report ready while it is still being set up; the next one waits until that is over, which with a
    /// loaded template is later in the same frame.
    /// </summary>
    private void ShowAfterThisOne(int screen)
    {
        if (SynchronizationContext.Current is not { } context)
            Show(screen);
        else
            context.Post(_ => ShowIfWanted(screen), null);
    }

    // The menu may have been left in the meantime.
    private void ShowIfWanted(int screen)
    {
        if (isWanted())
            Show(screen);
    }

    private void Show(int screen) => world.Command(new ShowUICommand { UIIdentifier = screen });

    private void TryComplete()
    {
        if (!AreScreensReady || !isReadyCharacterPool || uiLoadingTask.IsCompleted)
            return;

        uiLoadingTask.Complete(true);
        world.Command(new HideUICommand { UIIdentifier = ConnectingUIIdentifier });
        world.Debug.Log(ReadyMessage);
        UserConnectedState.WarmUpForBattle();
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
        foreach (var window in MenuWindows)
            world.Command(new HideUICommand { UIIdentifier = window });

        scene.UnloadScene();
    }
}
