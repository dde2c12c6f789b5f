/*
 * Feeds the loading system the reports of a load by hand, then updates it until it shows the
 * location, and checks that the ground built by the load has by then reached the garbage
 * collector's oldest generation.
 */
namespace Parvel.Game.Tests.Battle.Flow;

public sealed class LoadingScreenTests : BattleFixture
{
    [Fact]
    public void TheLocationIsShownOnlyOnceWhatTheLoadBuiltHasSettledInTheOldestGeneration()
    {
        SceneObject? ground = null;
        var location = Host.Catalogue.Add("Location", () => new SceneAsset(scene => ground = scene.Add("Ground")));
        Spawn(
            new GameScenesComponent { ScenesData = { [""] = new GameSceneData("") } },
            new AwaitedSyncEntitiesComponent { IsReconnect = false }
        );
        var shown = Overhear<ShowLocationCommand>();
        var screen = SceneObject.Create("Loading");
        var loading = new LoadingProgressUpdateSystem();
        Spawn(
            new ViewComponent
            {
                SceneObject = screen.Add(new LoadingProgressText(screen.Add(new Label()))).SceneObject,
            },
            Amounts((CountersMap.Delay, 0)),
            loading
        );

        var load = Scenes.Load(location.Guid);
        loading.CommandGlobalReact(new LocationStartLoadCommand(load));
        loading.CommandGlobalReact(new IntroIsLoadedCommand(IsSkipped: false));
        loading.CommandGlobalNetworkReact(new AllClientsSyncEndedNetworkCommand(BattleId: 1), default);
        Host.RunUntil(load.Task);

        // Stops at the first show command or after ten frames, so a location that is never shown
        // fails below rather than hangs.
        for (var frame = 0; frame < 10 && shown.Count == 0; frame++)
            loading.UpdateLocal();

        Assert.Single(shown);
        // A small new object starts in generation 0 and gets here only by surviving collections.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(ground!));
    }
}
