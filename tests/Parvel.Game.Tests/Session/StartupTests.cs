/*
 * Covers what happens around the start and end of a game: scene loading behind a preload, the
 * handover from one controller to the next, disposal, and the switch for privileged controls. The
 * tests step the engine by hand, because loading and controller start-up progress with its frames.
 * The nested controller does no start-up work and counts its restarts.
 */
namespace Parvel.Game.Tests.Session;

public sealed class StartupTests : SessionFixture
{
    [Fact]
    public void ASceneIsLoadedOnlyOncePreloadedAndNeverAfterAFailure()
    {
        Host.Catalogue.Add("Menu", () => new SceneAsset(_ => { }));
        var (good, bad, preload) = (new GameSceneData("Menu"), new GameSceneData("Missing"), new Awaiter<bool>());
        List<string> calls = [];
        // The unfinished preload holds this scene in Loading, while the other's preload throws and
        // returns it to NotLoaded. The final check on the calls also proves that the failed
        // scene's callback did not run.
        good.LoadScene(() => calls.Add("good"), () => preload);
        bad.LoadScene(() => calls.Add("bad"), () => throw new InvalidOperationException());

        Host.RunFor(1);
        Assert.Equal((SceneLoadStatus.Loading, SceneLoadStatus.NotLoaded), (good.Status, bad.Status));
        Assert.Contains("Missing", Assert.Single(Errors));

        preload.Complete(true);
        Host.Step();
        Assert.Equal((SceneLoadStatus.Loaded, "good"), (good.Status, Assert.Single(calls)));
    }

    /// <summary>
    /// The null container is skipped, so only "First" appears between the two built-in entities.
    /// The flag stays set for a second of frames yet causes one restart. The new controller is
    /// created before the old one is destroyed, and that overlap must neither clear the instance
    /// nor end the new world.
    /// </summary>
    [Fact]
    public void AnOldControllerLeavesItsSuccessorsWorldAlone()
    {
        var old = SceneObject
            .Create("Old")
            .Add(new Controller { initialContainers = [null, new() { Name = "First" }] });
        Host.Step();
        var oldWorld = ClientWorldManager.World;
        Assert.Equal(
            ["WorldService", "First", "Strategies Controller"],
            oldWorld.RawEntities.Select(entity => entity.Name)
        );

        old.DisposeFlag = true;
        Host.RunFor(1);
        Assert.Equal(1, old.Restarts);

        var next = SceneObject.Create("Next").Add(new Controller());
        old.SceneObject.DestroyNow();
        Assert.Equal((true, true), (oldWorld.IsDisposing, ClientWorldManager.IsAlive));
        Assert.Same(next, BaseGameController.Instance);
    }

    [Fact]
    public void ADisposedControllerEndsItsWorldOnceAndLetsGo()
    {
        var controller = SceneObject.Create("Game").Add(new Controller());
        Host.Step();
        var world = ClientWorldManager.World;

        controller.Dispose();
        Assert.Equal((true, null), (world.IsDisposing, BaseGameController.Instance));
        // Destroying the object after an explicit Dispose is a second teardown, which must log no
        // error.
        controller.SceneObject.DestroyNow();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The marker may stand anywhere inside an argument: "/tmp/run--stats" holds "--stats", while
    /// "/home/dev-stats" and "-stats" have a single hyphen and do not count.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0], false)]
    [InlineData(true, new string[0], true)]
    [InlineData(false, new[] { "--data", "/home/dev-stats", "-stats" }, false)]
    [InlineData(false, new[] { "--stats" }, true)]
    [InlineData(false, new[] { "--data", "/tmp/run--stats" }, true)]
    public void PrivilegedControlsShowForTheEditorFlagOrAnArgumentHoldingTheMarker(
        bool isAdmin,
        string[] arguments,
        bool shown
    )
    {
        using var scope = Host.Enter();
        Platform.Services.CommandLine = arguments;

        var rights = new ClientRightsComponent { isAdmin = isAdmin };
        Assert.Equal(shown, rights.IsAdmin);
        // An assigned value wins over both the flag and the arguments, in either direction.
        rights.IsAdmin = !shown;
        Assert.Equal(!shown, rights.IsAdmin);
    }

    private sealed class Controller : BaseGameController
    {
        public int Restarts { get; private set; }

        protected override Task BaseAwake() => Task.CompletedTask;

        protected override void BaseStart() { }

        protected override void DisposeAll() => (IsDisposing, Restarts) = (true, Restarts + 1);
    }
}
