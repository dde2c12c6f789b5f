/*
 * Exercises debugging helpers on a stepped engine host and an entity world: cheat flags, server
 * text logging, hero change events, fast launch, analytical counters, the profiler and frame-time
 * annotations. Each test builds its own helper and drives it by a direct call, such as UpdateLocal
 * or a network reaction, or by running the host for a tenth of a second. Tests that read host
 * modules enter the host's scope first. The two helpers at the end build a screen whose visibility
 * can be switched and a character list in a chosen order.
 */
using FrameTimes;
using Scene = FrameTimes.Scene;

namespace Parvel.Game.Tests.DebugTools;

public sealed class DebugAidsTests : BattleFixture
{
    [Fact]
    public void TheDebugEntityOpensTheAdministrationCheatsWhileItLives()
    {
        var debug = Spawn(new DebugSystem());
        Assert.True(CheatsController.State.HasFlag(CheatsState.Administration));

        // The cheat state is reached through the type, not the entity, so destroying the entity
        // has to clear it or the flag would outlive its owner.
        debug.QovaDestroy();
        Assert.Equal(CheatsState.None, CheatsController.State);
    }

    /// <summary>
    /// The search for ERROR is case-sensitive, so the same word in small letters is logged only as
    /// a warning.
    /// </summary>
    [Theory]
    [InlineData("disk ERROR on node 3", LogSeverity.Error)]
    [InlineData("an error, said in small letters", LogSeverity.Warning)]
    public void TheServersTextIsLoggedBehindItsPrefixAsAnErrorOnlyWhereItSaysERROR(string text, LogSeverity severity)
    {
        var logged = new List<LogEntry>();
        Host.Logger.Written += logged.Add;

        new NetworkMessagesGlobalSystem().CommandGlobalNetworkReact(new TextMessageCommand(text), default);

        // Assert.Single also fails if the text is logged twice.
        var entry = Assert.Single(logged);
        Assert.Equal(("<color=orange>[SERVER]</color>" + text, severity), (entry.Message, entry.Severity));
    }

    [Fact]
    public void AHeroChangeIsToldOnceAndAHeroWithoutAStepIsAtLevelOne()
    {
        var listener = new DebugCharacterListenerSystem();
        Spawn(listener);
        var heard = new List<(int, int, int)>();
        listener.HeroChanged += (classId, tier, level) => heard.Add((classId, tier, level));
        var hero = Spawn(new ClassInfoComponent { ClassInfoStack = [new(ClassIdentifierMap.WarriorClass, 2)] });
        listener.CharacterFilter = Watching(hero);

        // The first call reports tier 2 at level 1, because the hero has no Step counter yet. The
        // second finds nothing changed and stays silent, and the third reports level 3, so three
        // calls give two events.
        listener.UpdateLocal();
        listener.UpdateLocal();
        hero.AddQovaComponent(Amounts((CountersMap.Step, 3)));
        listener.UpdateLocal();

        Assert.Equal([(ClassIdentifierMap.WarriorClass, 2, 1), (ClassIdentifierMap.WarriorClass, 2, 3)], heard);
        // An infinite Step amount has to come out as int.MinValue, not saturate to int.MaxValue;
        // how C# converts infinity to int is otherwise unspecified.
        Assert.Equal(
            int.MinValue,
            DebugCharacterListenerSystem.LevelOf(Spawn(Amounts((CountersMap.Step, float.PositiveInfinity))))
        );
    }

    [Fact]
    public void ACharacterWithoutAClassEndsTheFrameForThoseAfterIt()
    {
        var listener = new DebugCharacterListenerSystem();
        Spawn(listener);
        var heard = 0;
        listener.HeroChanged += (_, _, _) => heard++;
        var hero = Spawn(new ClassInfoComponent { ClassInfoStack = [new(ClassIdentifierMap.WarriorClass, 2)] });
        // The bare entity comes first on purpose: it ends the whole pass instead of being skipped,
        // so the hero behind it goes unreported. With the order reversed the hero would be reached
        // first.
        listener.CharacterFilter = Watching(Spawn(), hero);

        listener.UpdateLocal();
        Assert.Equal(0, heard);
    }

    [Fact]
    public void FastLaunchLeavesTheSceneAsSoonAsItWakes()
    {
        var scene = SceneObject.Create("Scene");
        var launch = new FastLaunch { isEnabled = true };
        scene.Add(launch);
        // The run alone makes the component switch itself off and be destroyed; the test never
        // calls it directly.
        Host.RunFor(0.1);

        Assert.True(launch.IsDestroyed);
        Assert.False(launch.isEnabled);
        Assert.Equal("Test Exception", new TestException().Message);
    }

    [Fact]
    public void AnalyticalCountersAreRebuiltFromTheAuthoredMapByItsIds()
    {
        var component = new AnalyticalCounterComponent();
        component.BeforeSync();
        Assert.Empty(component.Counters);

        // The authored map is keyed by CounterBP and the synced one by plain int, so the ids are
        // cast here and must come back unchanged.
        component.CountersBps[(CounterBP)CountersMap.Wood] = 3;
        component.CountersBps[(CounterBP)CountersMap.Stone] = 5;
        component.BeforeSync();
        // The repeated call shows that the counters are rebuilt rather than added to: Wood stays 3
        // and does not become 6.
        component.BeforeSync();
        Assert.Equal(new Dictionary<int, int> { [CountersMap.Wood] = 3, [CountersMap.Stone] = 5 }, component.Counters);

        var copy = new AnalyticalCounterComponent();
        copy.Clone(component);
        // The clone holds the same map instance, so an edit made through either component shows in
        // both.
        Assert.Same(component.CountersBps, copy.CountersBps);
    }

    [Fact]
    public void TheProfilerAveragesOverTheSamplesItHoldsAndSwitchesTheDisplay()
    {
        // With room for no samples the recorder keeps nothing, and the average must be 0 rather
        // than a division by zero.
        var empty = new ProfilerRecorder("Main Thread", 0, () => 5);
        empty.Record();
        Assert.Equal(0, ProfilerController.GetRecorderFrameAverage(empty));

        // Two samples of 6 in a recorder with room for three average 12 / 2 = 6; dividing by the
        // capacity would give 4.
        var partly = new ProfilerRecorder("Main Thread", 3, () => 6);
        partly.Record();
        partly.Record();
        Assert.Equal(6, ProfilerController.GetRecorderFrameAverage(partly));

        using var scope = Host.Enter();
        var profiler = new ProfilerController { Stats = new Label() };
        // The scale is set as a percentage and reaches the display as a fraction, 50 becoming 0.5,
        // while the getter returns the percentage again.
        profiler.SetRenderScale(50);
        profiler.SetVSync(0);
        profiler.SetMSAA(2);
        var display = Host.Module<Display>();
        Assert.Equal((0.5f, false, 2), (display.RenderScale, display.VSync, display.Multisampling));
        Assert.Equal((50, 0), (profiler.GetRenderScale(), profiler.GetvSyncCount()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheProfilerShowsWhatTheRendererDrewAndTheBatteryWhereThereIsOne(bool hasBattery)
    {
        using var scope = Host.Enter();
        // The battery reading is shown divided by ten, 365 as 36.5, and without a battery the line
        // is left out altogether.
        Host.Module<PlatformServices>().Battery = hasBattery ? new FixedBattery(365) : null;
        var display = Host.Module<Display>();
        (display.DrawCalls, display.SetPassCalls, display.Vertices, display.ShadowCasters) = (41, 9, 12_345, 17);
        var profiler = SceneObject.Create("Profiler").Add(new ProfilerController { Stats = new Label() });

        Host.RunFor(0.1);

        // The checked range starts at the fourth line and takes four lines, or five when the
        // temperature is present.
        var lines = profiler.statsText.Split(Environment.NewLine);
        Assert.Equal(
            [
                "Draw Calls: 41",
                "SetPass Calls: 9",
                "Vertices: 12345",
                "Shadow Casters Count: 17",
                .. hasBattery ? ["Device Temperature:  36.5"] : Array.Empty<string>(),
            ],
            lines[3..(hasBattery ? 8 : 7)]
        );
        Assert.Equal(profiler.statsText, profiler.Stats.Text);
    }

    [Fact]
    public void TheFrameTimesAreFiledUnderTheLastShownMappedScreen()
    {
        using var scope = Host.Enter();
        var service = new RecordingTelemetry();
        Host.Module<PlatformServices>().FrameTelemetry = service;
        var system = new AptStartSystem();
        Spawn(system);
        var shop = Screen(UIIdentifierMap.ShopUIIdentifier, shown: true);
        // This screen is shown and spawned after the shop but has no mapped view, so it must not
        // displace View.Shop.
        Screen(UIIdentifierMap.FPSCounterUIIdentifier, shown: true);
        var hidden = Screen(UIIdentifierMap.MainUIIdentifier, shown: false);

        system.UpdateLocal();
        Assert.Equal(new Annotation(Scene.AssetsScenesMainscene, View.Shop), service.Properties["annotation"]);

        // Now two mapped screens are shown, and the one spawned later wins, giving View.Battle.
        hidden.View!.SceneObject!.SetActive(true);
        system.UpdateLocal();
        Assert.Equal(View.Battle, ((Annotation)service.Properties["annotation"]!).view);
        shop.View!.SceneObject!.SetActive(false);
        system.UpdateLocal();
        Assert.Equal(View.Battle, ((Annotation)service.Properties["annotation"]!).view);
    }

    private EntityRef Screen(int id, bool shown)
    {
        var view = SceneObject.Create("Screen");
        view.SetActive(shown);
        return Spawn(
            new UITagComponent { UIIdentifier = new UIIdentifier { Id = id } },
            new ViewComponent { SceneObject = view }
        );
    }

    /// <summary>
    /// The list keeps the order of the arguments, which the test with a classless character depends
    /// on.
    /// </summary>
    private static ConcurrencyList<EntityRef> Watching(params EntityRef[] characters)
    {
        var list = new ConcurrencyList<EntityRef>();
        foreach (var character in characters)
            list.Add(character);
        return list;
    }
}
