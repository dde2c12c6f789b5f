using System.Globalization;
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class DebugOverlayJourneys : Journey
{
    [Journey]
    public void TheCounterShowsLiveFramesAndRoundTrip()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        LaunchWith(Developer);
        ReachMenu("Robin");
        See("FPS");
        Picture("fps-counter-menu");
        Until(() => Sees("Frame Time: "), "the profiler shows in the menu too");
        Assert.Null(TextUnderTheMenusCounter());
        // A window opens under the header, so the counter stays in sight and leaves its title clear.
        Click("settings");
        See("Player ID");
        See("FPS");
        Assert.Null(TextUnderTheMenusCounter());
        Press(Key.Escape);
        ShowCounter(false);
        SeeNo("FPS");

        JoinQueue();
        SeeBattle();
        ShowCounter(true);
        Until(
            () => Texts.Any(text => text.EndsWith(" ms", StringComparison.Ordinal) && text.Contains("FPS")),
            "the counter shows both figures"
        );
        var first = Read(@"(\d+) FPS");
        Assert.True(int.Parse(first, CultureInfo.InvariantCulture) > 0);
        Picture("fps-counter");

        ShowCounter(false);
        SeeNo("FPS");
    }

    [Journey]
    public void TheCounterLeavesTheCountdownClear()
    {
        StartServer("--queue-seconds", "0");
        LaunchWith(Developer);
        ReachMenu("Robin");
        JoinQueue();
        SeeBattle();
        Until(() => Texts.Any(text => text.Contains("Frame Time: ")), "the battle's figures show");

        var counter = Find("FPS").Area;
        // Each second grows in and fades within the second, so the countdown's own texts are taken in a frame that
        // shows its 2: a search for a "2" anywhere finds, once that second has passed, the counter's own figures.
        List<Sight> countdown = [];
        Until(() => (countdown = CountdownTexts()).Any(text => text.Name == "2"), "the countdown shows 2");
        foreach (var text in countdown)
            Assert.False(text.Area.Overlaps(counter), $"the counter at {counter} covers {text.Name} at {text.Area}");
        Picture("fps-counter-countdown");
    }

    [Journey(Bots = true)]
    public void TheOverlaysShowABotsRunningNodeBesideLiveFigures()
    {
        LaunchWith(Developer);
        ReachBattle("Robin", Developer);
        Until(() => World.Filter(QMasks.AIBehaviourComponent).Count > 0, "bots have taken the empty seats");

        // While the bots still stand about the fountain, so that the one watched is in the picture.
        Until(NamesANode, "a node of the bot is named");
        Assert.Contains(BotPanel()!.Title.Text, Texts);
        Assert.True(DebugExtension.Enable, "the client listens to the server's shapes");
        Until(
            () => Scenes.FindAll<GizmosMonoComponent>().Any(gizmos => gizmos.ShownTexts.Any()),
            "the bot's node floats over it"
        );
        Until(
            () => Texts.Any(text => text.Contains("Frame Time: ") && text.Contains("Draw Calls: ")),
            "the profiler shows"
        );
        Until(
            () => Texts.Any(text => text.EndsWith(" ms", StringComparison.Ordinal)),
            "the counter shows the round trip"
        );
        Picture("bot-debug");
        Until(() => Texts.Any(text => text.Contains(" = ", StringComparison.Ordinal)), "its blackboard is shown");
    }

    /// <summary>
    /// The developer's panels stay shown while the building card and the chat are open: the counter's column at the
    /// right lies over nothing of the game's at any size, the profiler keeps its place at the top left and is drawn over
    /// the minimap there, and the card and the chat open over the bot's panel.
    /// </summary>
    [Journey(Bots = true)]
    public void TheOverlaysStayShownAndTheirColumnLeavesTheCardTheChatAndTheHudClear()
    {
        LaunchWith(Developer);
        ReachBattle("Robin", Developer, "--resources", "60");
        Until(() => World.Filter(QMasks.AIBehaviourComponent).Count > 0, "bots have taken the empty seats");
        Until(NamesANode, "a node of the bot is named");

        WalkToPlace(PlaceKind.Barracks);
        OpenBuildingCard(PlaceKind.Barracks);
        UntilTheCountersColumnStandsClear();
        AssertTheProfilerLiesOverTheMinimap();
        // The card opens over the bot's panel: its close button is in sight and takes a click.
        Assert.Contains(Sight.Of("close"), close => close.IsClickable);
        Picture("debug-overlays-card");

        ConfirmBuildingCard(PlaceKind.Barracks);
        See("action-demolish");
        UntilTheCountersColumnStandsClear();

        Press(Key.Enter);
        See("To all");
        foreach (var size in (Resolution[])[new(1280, 720), new(1920, 1080), new(1440, 1080)])
        {
            Screen.Settings.SetResolution(size, fullScreen: false);
            Until(() => Screen.Settings.Size == size);
            UntilTheCountersColumnStandsClear();
            AssertTheProfilerLiesOverTheMinimap();
            Picture($"debug-overlays-chat-{size.Width}", settleSeconds: 0.4);
        }
    }

    [Journey(Bots = true)]
    public void AServerWithoutTheDeveloperOptionTellsNothingOfItsBots()
    {
        LaunchWith(Developer);
        ReachBattle("Robin");
        Until(() => World.Filter(QMasks.AIBehaviourComponent).Count > 0, "bots have taken the empty seats");
        Until(
            () => LogLines.Any(line => line.Contains("not started with --developer", StringComparison.Ordinal)),
            "the server refuses"
        );
        Linger(1);
        Assert.False(NamesANode(), "no node of a bot is named");
    }

    [Journey]
    public void WithNoBotAboutNoBotPanelShows()
    {
        LaunchWith(Developer);
        ReachBattle("Robin", Developer);
        See("FPS");
        Linger(1);
        Assert.Null(BotPanel());
        Picture("bot-debug-no-bot");
        Assert.False(DebugExtension.Enable, "nothing is listened to for a hero that has no thoughts to send");
    }

    /// <summary>A player's own client shows none of the developer's aids, whatever the server answers.</summary>
    [Journey]
    public void WithoutTheDeveloperOptionNoOverlayShows()
    {
        ReachBattle("Robin", Developer);
        Linger(1);
        SeeNo("FPS");
        Assert.Null(BotPanel());
        Assert.False(DebugExtension.Enable);
    }

    // The client's option and the server's have one name.
    private const string Developer = "--developer";

    /// <summary>Shows or hides the counter by its command, as the lobby's statistics switch does.</summary>
    private static void ShowCounter(bool shown) => World.Command(new SetFPSCounterCommand(shown));

    private void UntilTheCountersColumnStandsClear() =>
        UntilNoFault(CountersColumnClash, "the counter's column stands clear");

    /// <summary>
    /// The profiler's box stands 210 by 140 at 10 across and 60 down from the top left, over the minimap's corner: everything of the
    /// minimap's that it covers is drawn before it.
    /// </summary>
    private static void AssertTheProfilerLiesOverTheMinimap()
    {
        var box = Profiler();
        var area = box.Require<RectTransform>().ScreenRect;
        // In the units of the layout, which grow with the window as every screen does: pixels at 1280 by 720.
        var root = box;
        while (root.Parent?.Get<RectTransform>() is not null)
            root = root.Parent;
        var canvas = root.Require<RectTransform>().ScreenRect;
        var scale = area.Width / 210;
        Assert.Equal(
            (10f, 60f, 140f),
            (
                MathF.Round((area.X - canvas.X) / scale, 1),
                MathF.Round((canvas.YMax - area.YMax) / scale, 1),
                MathF.Round(area.Height / scale, 1)
            )
        );
        Assert.Contains(Texts, text => text.Contains("Frame Time: "));

        var map = Scenes.FindAll<MinimapRectTransformComponent>().Single().SceneObject;
        var minimap = World
            .Filter(QMasks.UITagComponent)
            .ToArray()
            .Select(ui => ui.View?.SceneObject)
            .OfType<SceneObject>()
            .Single(view => map.IsWithin(view));
        var shown = UiSystem.ShownGraphics();
        var profiler = shown.FindIndex(graphic => graphic.Graphic.SceneObject.IsWithin(box));
        var covered = shown.FindLastIndex(graphic =>
            graphic.Graphic.SceneObject.IsWithin(minimap) && graphic.Area.Overlaps(area)
        );
        Assert.True(covered >= 0, $"the profiler at {area} stands over the minimap");
        Assert.True(profiler > covered, "the profiler is drawn over the minimap");
    }

    private static SceneObject Profiler() => Scenes.FindAll<ProfilerController>().Single().Stats.SceneObject.Parent!;

    /// <summary>
    /// A text or picture of the counter's column (the counter and the listening alert) that lies over one of the
    /// game's, as words; null when none does. The bot's panel stands under the HUD and its windows, and the profiler has
    /// a place of its own.
    /// </summary>
    private static string? CountersColumnClash()
    {
        var canvas = World.GetSingleComponent<MainCanvasTagComponent>()!.Owner.View!.SceneObject;
        var developers = World
            .Filter(QMasks.UITagComponent)
            .ToArray()
            .Where(ui => ui.UiId is UIIdentifierMap.FPSCounterUIIdentifier or UIIdentifierMap.BotDebugUIIdentifier)
            .Select(ui => ui.View?.SceneObject)
            .Concat(canvas.Children.ToArray().Where(screen => screen.Name == "VisualDebugAlert"))
            .OfType<SceneObject>()
            .ToList();
        var column = developers.Where(screen => screen.Get<BotDebugMonoComponent>() is null).ToList();
        var profiler = Profiler();
        // The server's texts float over the bots in the world, as the widgets do.
        var pinned = Scenes.FindAll<GizmosMonoComponent>().Select(gizmos => gizmos.SceneObject).ToList();
        var widgets = World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()?.Owner.View?.SceneObject;
        var screen = Screen.Settings.Size;
        var (panels, game) = (new List<ShownGraphic>(), new List<ShownGraphic>());
        foreach (var shown in UiSystem.ShownGraphics())
        {
            var node = shown.Graphic.SceneObject;
            if (developers.Any(node.IsWithin))
            {
                if (column.Any(node.IsWithin) && !pinned.Contains(node.Parent!) && !node.IsWithin(profiler))
                    panels.Add(shown);
            }
            else if (
                (widgets is null || !node.IsWithin(widgets))
                // A dimming backdrop is no part of anything.
                && shown.Area.Width * shown.Area.Height < screen.Width * screen.Height / 8f
            )
                game.Add(shown);
        }

        Assert.NotEmpty(panels);
        foreach (var panel in panels)
            if (game.FirstOrDefault(other => other.Area.Overlaps(panel.Area.Grown(-1))) is { Graphic: { } under } other)
                return $"{panel.Graphic.SceneObject.Name} at {panel.Area} lies over {under.SceneObject.Name} at {other.Area}";
        return null;
    }

    /// <summary>The countdown's own texts in sight, none while it is closed.</summary>
    private static List<Sight> CountdownTexts()
    {
        var screen = World
            .Filter(QMasks.UITagComponent)
            .ToArray()
            .Where(ui => ui.UiId == UIIdentifierMap.BeforeStartTimerUIIdentifier)
            .Select(ui => ui.View?.SceneObject)
            .FirstOrDefault(view => view is not null);
        return screen is null
            ? []
            : Sight.All().FindAll(sight => sight.IsText && sight.Graphic.SceneObject.IsWithin(screen));
    }

    /// <summary>A text of the game's that the menus' counter lies over, as words; null when it covers none.</summary>
    internal static string? TextUnderTheMenusCounter()
    {
        var shown = UiSystem.ShownGraphics();
        var texts = shown
            .Where(graphic => graphic.Graphic is Label { Text.Length: > 0 })
            .Select(graphic => (Label: (Label)graphic.Graphic, Area: Written(graphic)))
            .ToList();
        var figures = texts.Single(text => text.Label.Text.EndsWith(" FPS", StringComparison.Ordinal)).Label;
        // The chip round the figures, which is what lies over the page.
        var chip = shown.Single(graphic => graphic.Graphic.SceneObject == figures.SceneObject.Parent).Area;
        return texts
            .Where(text => text.Label != figures && text.Area.Overlaps(chip.Grown(-1)))
            .Select(text => $"the counter at {chip} covers {text.Label.Text} at {text.Area}")
            .FirstOrDefault();
    }

    /// <summary>Where a label's words are: a title's box runs along a whole bar, its words only in the middle.</summary>
    private static Rect Written(ShownGraphic shown)
    {
        var label = (Label)shown.Graphic;
        var scale = label.SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        var width = MathF.Min(label.PreferredWidth * scale, shown.Area.Width);
        var left = shown.Area.X + (shown.Area.Width - width) * label.Alignment.Point.X;
        return new Rect(left, shown.Area.Y, width, shown.Area.Height);
    }

    /// <summary>The bot's panel while it is in sight, else null.</summary>
    private static BotDebugMonoComponent? BotPanel() =>
        Scenes
            .FindAll<BotDebugMonoComponent>()
            .FirstOrDefault(panel => panel.Title.SceneObject.Parent!.ActiveInHierarchy);

    private static bool NamesANode() =>
        BotPanel() is { Running: { SceneObject.ActiveInHierarchy: true, Text.Length: > 0 } running }
        && Texts.Contains(running.Text);
}
