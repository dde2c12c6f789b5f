using System.Globalization;
using System.Text.RegularExpressions;

namespace Parvel.Content.Tests;

public sealed class DebugOverlayTests : HudFixture
{
    private static readonly Vector3 OverTheBots = Meadow + Vector3.UnitY * 2;

    [Fact]
    public void TheServersTextOverABotBelowTheScreenIsNotHeldAtItsEdge()
    {
        // Held at the edge, it would read as the words of whoever stands there.
        var camera = Camera.Main!;
        var below = OverTheBots;
        for (var step = 0; step < 100 && camera.WorldToScreen(below).Y > -40; step++)
            below -= Vector3.UnitZ * 0.5f;
        Assert.InRange(camera.WorldToScreen(below).Y, float.MinValue, -40);
        Assert.True(camera.WorldToScreen(below).Z > 0, "the bot stands before the camera");

        var gizmos = Pinned((below, "Store Resources"), (OverTheBots, "Find Tree"));
        Host.Step();

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.Equal(
            ["Find Tree"],
            gizmos
                .SceneObject.Children.ToArray()
                .Select(child => child.Get<Label>())
                .Where(label => label is { SceneObject.ActiveSelf: true, Text.Length: > 0 })
                .Where(label => ShownBounds.Of(label!.Rect).Overlaps(screen))
                .Select(label => label!.Text)
        );
    }

    /// <summary>The bot's panel names the tree that it runs in words, as the rest of the game does, for every tree.</summary>
    [Fact]
    public void TheBotsPanelNamesEveryTreeInWords()
    {
        Assert.Equal("Worker", BotDebugViewSystem.TreeTitle(BotsContent.Worker));
        Assert.All(
            Host.Catalogue.All<QOVAFramework.AI.BaseBehaviourTree>(),
            tree => Assert.NotEqual(tree.Name, BotDebugViewSystem.TreeTitle(tree.Name))
        );
    }

    /// <summary>
    /// The frame counter shows the managed memory, so the figures beside it and the bot's panel, which a developer opens
    /// with it, must not add to it frame by frame. In a second of steady frames, only the one that reads the process's
    /// memory makes anything.
    /// </summary>
    [Fact]
    public void TheDevelopersFiguresAndTheBotsPanelAllocateInNoSteadyFrame()
    {
        Open(Assets.Get<SceneObject>("Screen_FPSCounterUIIdentifier"));
        Pinned((OverTheBots, "Find Tree"));
        Host.RunFor(1);

        // A frame that a collection paused is stepped again, so the second is counted in steps, not in measured
        // frames: counted in frames, a loaded machine's collections would stretch it past the next memory reading.
        var frames = new List<long>();
        for (var steps = 0; steps < 60; )
        {
            frames.Add(
                Engine.Tests.Allocations.Of(() =>
                {
                    steps++;
                    Host.Step();
                })
            );
        }

        Assert.InRange(frames.Count(bytes => bytes > 0), 0, 1);
    }

    /// <summary>
    /// The frame counter and the frame time beside it tell of the same frames: just after they are switched on, and just
    /// after a stall, when the counter had still shown the half second of the stall ("1 FPS" beside 29.7 ms), and the
    /// frame time a fifteenth of the first frame's length.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.7, 15)]
    [InlineData(0.7, 20)]
    public void TheFrameCounterAndTheFrameTimeAgree(double stall, int framesAfter)
    {
        var screen = Open(Assets.Get<SceneObject>("Screen_FPSCounterUIIdentifier"));
        var (counter, profiler) = (
            screen.GetInChildren<FPSCounterMonoComponent>()!,
            screen.GetInChildren<ProfilerController>()!
        );
        if (stall > 0)
        {
            Host.RunFor(1, step: 0.03);
            Host.Step(stall);
        }
        for (var frame = 0; frame < framesAfter; frame++)
            Host.Step(0.03);

        var frameTime = double.Parse(
            Regex.Match(profiler.statsText, @"Frame Time: ([\d.]+) ms").Groups[1].Value,
            CultureInfo.InvariantCulture
        );
        Assert.Equal(Math.Round(1000 / frameTime), counter.Shown.FramesPerSecond, tolerance: 1);
    }

    /// <summary>
    /// Each place of the counter says which figure is the round trip and holds it whole at its size: the battle's,
    /// and the menus' one, which shows the round trip too while a battle loads and the hero is not there yet.
    /// </summary>
    [Fact]
    public void TheCounterNamesTheRoundTripAndHoldsItWholeInTheBattleAndWhileItLoads()
    {
        var connection = World.EntityPool.Pop("Battle connection");
        connection.AddQovaComponent(
            new ConnectionHostComponent { RoleName = RoleNames.Battle, Peer = new ScriptedServer().Peer }
        );
        connection.Init();
        var counter = Open(Assets.Get<SceneObject>("Screen_FPSCounterUIIdentifier"))
            .GetInChildren<FPSCounterMonoComponent>()!;

        Label Shown()
        {
            Host.RunFor(1);
            return Assert.Single(counter.Figures, figures => figures.SceneObject.ActiveInHierarchy);
        }

        var inBattle = Shown();
        Hero.Dispose();
        var loading = Shown();
        Assert.NotSame(inBattle, loading);
        foreach (var figures in new[] { inBattle, loading })
        {
            Assert.Matches(@"^\d+ FPS · round trip 0 ms$", figures.PlainText);
            Assert.InRange(figures.PreferredWidth, 0, figures.Rect.Size.X);
        }
    }

    /// <summary>
    /// The profiler's box stands at the top left, 210 by 140 pixels from 10 across and 60 down, in a battle and out of
    /// one, and holds its lines whole.
    /// </summary>
    [Fact]
    public void TheProfilerStandsAtItsPlaceInAndOutOfTheBattleAndHoldsItsLines()
    {
        var profiler = Open(Assets.Get<SceneObject>("Screen_FPSCounterUIIdentifier"))
            .GetInChildren<ProfilerController>()!;

        void AssertInPlace()
        {
            Host.RunFor(0.5f);
            var box = profiler.Stats.SceneObject.Parent!;
            Assert.True(box.ActiveInHierarchy, "the profiler shows");
            var area = box.Require<RectTransform>().ScreenRect;
            Assert.Equal((10f, Screen.Height - 60f, 210f, 140f), (area.X, area.YMax, area.Width, area.Height));
            Assert.Contains("Shadow Casters Count: ", profiler.Stats.PlainText);
            var lines = profiler.Stats.Require<RectTransform>().ScreenRect;
            Assert.InRange(profiler.Stats.PreferredWidth, 0, lines.Width);
            Assert.InRange(profiler.Stats.PreferredHeight, 0, area.Height);
        }

        AssertInPlace();
        Hero.Dispose();
        AssertInPlace();
    }

    private GizmosMonoComponent Pinned(params ReadOnlySpan<(Vector3 At, string Text)> texts)
    {
        var gizmos = Open(Assets.Get<SceneObject>("Screen_BotDebugUIIdentifier")).GetInChildren<GizmosMonoComponent>()!;
        var pinned = new GizmosTextComponent();
        gizmos.Init(pinned, null);
        foreach (var (at, text) in texts)
            pinned.Add(drawn => drawn.Text(at, text, Color.White), seconds: 5);
        return gizmos;
    }
}
