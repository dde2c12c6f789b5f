/*
 * Takes the loading screen's progress through its shares one at a time: scene, synced entities,
 * players and intro, preload and delay. After runs the clock and updates the progress as it goes,
 * then returns the percentage reached.
 */
namespace Parvel.Content.Tests;

public sealed class LoadingProgressTests : UiFixture
{
    private readonly AwaitedSyncEntitiesComponent awaited = new();

    public LoadingProgressTests()
    {
        Assets.Catalogue.Add("Level", () => new SceneAsset(_ => { }));
        Spawn(awaited);
    }

    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0f, 0)]
    [InlineData(1f, 5)]
    [InlineData(1f, 0)]
    public void The_load_completes_only_when_every_share_is_there(float delay, int entities)
    {
        var info = new LoadingScreenProgressInfo(World)
        {
            DelayMax = delay,
            LoadLocationOperation = Scenes.Load("Level"),
        };
        // Holds the preload open until the test completes it, so the bar must stop at 89 before
        // that.
        var preload = new TaskCompletionSource();
        Spawn(new PreloadDataComponent { Waiters = { (preload.Task, "Views") } });
        Assert.Equal(50, After(2));

        (awaited.IsReconnect, awaited.Count) = (false, entities);
        Assert.Equal(entities == 0 ? 87 : 50, After(2));

        awaited.Count = 0;
        (info.PlayersAreAwaited, info.IntroIsLoaded) = (false, true);
        Assert.Equal(89, After(2));

        preload.SetResult();
        // With no delay the bar is full at once; with a delay of one second it stands at 95 after
        // 0.55 seconds and is full by 1.05.
        Assert.Equal(delay == 0 ? 100 : 95, After(0.55f));
        Assert.Equal(100, After(0.5f));

        int After(float seconds)
        {
            for (var end = Time.Elapsed + seconds; Time.Elapsed < end; info.UpdateDelay())
            {
                Host.Step();
                info.UpdateSyncEntities();
            }

            return info.CurrentProgress;
        }
    }
}
