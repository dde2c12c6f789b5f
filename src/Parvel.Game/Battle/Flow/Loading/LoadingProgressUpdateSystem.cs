namespace Systems;

/// <summary>Shows how far a battle has loaded, and has the location shown at 100%.</summary>
public sealed class LoadingProgressUpdateSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<LocationStartLoadCommand>,
        IReactGlobalNetworkCommand<AllClientsSyncEndedNetworkCommand>,
        IReactGlobalCommand<IntroIsLoadedCommand>
{
    private LoadingProgressText progressText = null!;
    private LoadingScreenProgressInfo? loadingInfo;
    private GameScenesComponent gameScenesComponent = null!;
    private int currentProgress;

    public override void InitSystem()
    {
        progressText = Owner.RequireView<LoadingProgressText>();
        progressText.SceneObject.SetActive(false);
        gameScenesComponent = Owner.World.GetSingleComponent<GameScenesComponent>();
        loadingInfo = new LoadingScreenProgressInfo(Owner.World) { DelayMax = Owner.GetAmount(CountersMap.Delay) };
    }

    public void CommandGlobalReact(LocationStartLoadCommand command)
    {
        // The main menu's scene is announced too, but its load would stand at one half for ever.
        if (loadingInfo is null || command.Operation == gameScenesComponent.GetMainMenuScene().AsyncOperation)
            return;

        loadingInfo.LoadLocationOperation = command.Operation;
        progressText.SceneObject.SetActive(true);
    }

    public void CommandGlobalReact(IntroIsLoadedCommand command) => loadingInfo?.IntroIsLoaded = true;

    public void CommandGlobalNetworkReact(AllClientsSyncEndedNetworkCommand command, NetworkCommandContext context)
    {
        if (loadingInfo is not { PlayersAreAwaited: true })
            return;

        var battle = Owner.World.EntityPool.Pop("Battle");
        battle.AddQovaComponent(new BattleComponent { Id = command.BattleId });
        battle.Init();
        loadingInfo.PlayersAreAwaited = false;
    }

    public void UpdateLocal()
    {
        if (loadingInfo is not { LoadLocationOperation.IsValid: true } info)
            return;

        info.UpdateSyncEntities();
        info.UpdateDelay();
        if (info.IsCompleted)
        {
            Complete();
            return;
        }

        currentProgress = (int)
            MathF.Ceiling(float.Lerp(currentProgress, info.CurrentProgress, Maths.Clamp01(Time.Delta)));
        progressText.SetProgress(Math.Clamp(currentProgress, 0, LoadingScreenProgressInfo.Complete));
    }

    private void Complete()
    {
        loadingInfo = null;
        progressText.SetProgress(LoadingScreenProgressInfo.Complete);
        SettleTheHeap();
        Owner.World.Command(new ShowLocationCommand());
    }

    /// <summary>
    /// Moves what the load built into the oldest generation while the screen still covers the battle. Left young, the
    /// location, its pools and its entities (some 17 MB) were carried up by the fight's first collection of the middle
    /// generation instead, which held a frame for about 50 ms. A collection lifts a survivor one generation, so it
    /// takes two.
    /// </summary>
    private static void SettleTheHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
