using System.Globalization;

namespace Parvel.Journeys;

public sealed class DebugOverlayJourneys : Journey
{
    [Journey]
    public void TheCounterShowsLiveFramesAndRoundTrip()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        ReachMenu("Robin");
        Press(Key.F3);
        See("FPS");
        Picture("fps-counter-menu");
        Assert.False(Sees("Frame Time: "), "the profiler leaves the menu's buttons free");
        Press(Key.F3);
        SeeNo("FPS");

        JoinQueue();
        SeeBattle();
        Press(Key.F3);
        Until(
            () => Texts.Any(text => text.EndsWith(" ms", StringComparison.Ordinal) && text.Contains("FPS")),
            "the counter shows both figures"
        );
        var first = Read(@"(\d+) FPS");
        Assert.True(int.Parse(first, CultureInfo.InvariantCulture) > 0);
        Picture("fps-counter");

        Press(Key.F3);
        SeeNo("FPS");
    }

    [Journey]
    public void TheCounterLeavesTheCountdownClear()
    {
        StartServer("--queue-seconds", "0");
        ReachMenu("Robin");
        Press(Key.F3);
        JoinQueue();
        SeeBattle();
        See("Get ready!");
        Until(() => Texts.Any(text => text.Contains("Frame Time: ")), "the battle's figures show");

        var counter = Find("FPS").Area;
        Until(() => Texts.Contains("2"), "the countdown shows 2");
        foreach (var countdown in (string[])["Get ready!", "2"])
            Assert.False(Find(countdown).Area.Overlaps(counter), $"the counter at {counter} covers {countdown}");
        Picture("fps-counter-countdown");
    }

    [Journey(Bots = true)]
    public void TheOverlaysShowABotsRunningNodeBesideLiveFigures()
    {
        ReachBattle("Robin", "--developer");
        Until(() => World.Filter(QMasks.AIBehaviourComponent).Count > 0, "bots have taken the empty seats");

        // While the bots still stand about the fountain, so that the one watched is in the picture.
        Press(Key.F3);
        Press(Key.F4);
        Until(() => Texts.Any(IsNode), "the bot's running node is named");
        See("Bot · ");
        Assert.True(DebugExtension.Enable, "the client listens to the server's shapes");
        Until(
            () => Scenes.FindAll<GizmosMonoComponent>().Any(gizmos => gizmos.ShownTexts.Any()),
            "the bot's node floats over it"
        );
        Until(
            () => Texts.Any(text => text.Contains("Frame Time: ") && text.Contains("Draw Calls: ")),
            "the profiler shows"
        );
        Until(() => Texts.Any(text => text.Contains("Filed under: Battle")), "frame times are filed under the battle");
        Until(
            () => Texts.Any(text => text.EndsWith(" ms", StringComparison.Ordinal)),
            "the counter shows the round trip"
        );
        Picture("bot-debug");
        Until(() => Texts.Any(text => text.Contains(" = ", StringComparison.Ordinal)), "its blackboard is shown");
        Press(Key.F5);
        Until(() => Texts.Any(text => text.Contains("Scale 75%")), "the world is drawn smaller");

        Press(Key.F4);
        Until(() => !Texts.Any(IsNode), "the overlay is gone");
        Assert.False(DebugExtension.Enable);
    }

    [Journey(Bots = true)]
    public void AServerWithoutTheDeveloperOptionTellsNothingOfItsBots()
    {
        ReachBattle("Robin");
        Until(() => World.Filter(QMasks.AIBehaviourComponent).Count > 0, "bots have taken the empty seats");
        Press(Key.F4);
        See(BotDebugViewSystem.WaitingText);
        Until(
            () => LogLines.Any(line => line.Contains("not started with --developer", StringComparison.Ordinal)),
            "the server refuses"
        );
        Assert.DoesNotContain(Texts, IsNode);
    }

    [Journey]
    public void WithNoBotAboutTheBotPanelSaysSoInsteadOfWaiting()
    {
        ReachBattle("Robin", "--developer");
        Press(Key.F4);
        See(BotDebugViewSystem.NoBotText);
        SeeNo(BotDebugViewSystem.WaitingText);
        Picture("bot-debug-no-bot");
        Assert.False(DebugExtension.Enable, "nothing is listened to for a hero that has no thoughts to send");

        Press(Key.F4);
        SeeNo(BotDebugViewSystem.NoBotText);
    }

    private static bool IsNode(string text) =>
        text.StartsWith(BotDebugViewSystem.RunningPrefix, StringComparison.Ordinal)
        || text.StartsWith(BotDebugViewSystem.RanPrefix, StringComparison.Ordinal);
}
