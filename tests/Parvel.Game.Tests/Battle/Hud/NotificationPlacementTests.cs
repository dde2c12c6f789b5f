using System.Numerics;

namespace Parvel.Game.Tests;

public sealed class NotificationPlacementTests
{
    private const float Gap = 8;
    private static readonly Vector2 Middle = new(640, 360);

    // y up: the minimap stands at the top left, the counters at the top right with the kill feed under them.
    private static readonly Rect Minimap = new(10, 560, 340, 150);
    private static readonly Rect Counters = new(1040, 660, 240, 50);
    private static readonly Rect KillFeed = new(1100, 560, 180, 96);
    private static readonly Rect[] Hud = [Minimap, Counters, KillFeed];

    /// <summary>Where a notice stood, and whether its shorter way out is sideways rather than down.</summary>
    public static TheoryData<string, Rect, bool> Notices =>
        new()
        {
            { "under the minimap", new Rect(20, 600, 260, 34), false },
            { "on the counters and then the kill feed", new Rect(1120, 650, 140, 30), false },
            { "just over the kill feed's side", new Rect(1060, 580, 80, 30), true },
        };

    [Theory]
    [MemberData(nameof(Notices))]
    public void ANoticeAtTheEdgeComesOutFromUnderThePanelsTowardsTheMiddle(string where, Rect notice, bool sideways)
    {
        var shift = NotificationFollowSystem.ClearOfPanels(notice, Hud, [], Middle, Gap);
        var moved = new Rect(notice.Min + shift, notice.Size);

        Assert.All(Hud, panel => Assert.False(moved.Overlaps(panel), $"{where}: still on {panel} at {moved}"));
        Assert.True(Vector2.Distance(moved.Center, Middle) < Vector2.Distance(notice.Center, Middle), where);
        // The shorter way out: down from the top strip, not across the whole width of a panel, unless it barely overlaps.
        Assert.Equal(sideways, shift.Y == 0);
    }

    /// <summary>A window over the middle, with the hero's panel and his bar under it; the notice over the window.</summary>
    public static TheoryData<string, Rect, Rect> Windows =>
        new()
        {
            { "a workshop's window", new Rect(328, 212, 624, 376), new Rect(390, 523, 190, 34) },
            // Well under an eighth of the screen, and as opaque: a panel as small is still stepped out from under.
            { "a small dialog", new Rect(490, 180, 300, 150), new Rect(500, 200, 190, 34) },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void ANoticeUnderAWindowStaysThereRatherThanLandOnThePanelsPastIt(string what, Rect window, Rect notice)
    {
        Rect[] hud = [.. Hud, window, new(440, 110, 400, 45), new(430, 10, 420, 85)];
        bool[] windows = [.. Hud.Select(_ => false), true, false, false];
        var shift = NotificationFollowSystem.ClearOfPanels(notice, hud, windows, Middle, Gap);
        Assert.True(shift == Vector2.Zero, $"{what}: moved by {shift}");

        // The same box as a panel is stepped out from under.
        var asPanel = NotificationFollowSystem.ClearOfPanels(notice, hud, [], Middle, Gap);
        Assert.True(asPanel != Vector2.Zero, $"{what}: left under it as a panel");
    }

    [Fact]
    public void ANoticeInTheOpenStaysWhereItIs() =>
        Assert.Equal(
            Vector2.Zero,
            NotificationFollowSystem.ClearOfPanels(new(500, 300, 200, 40), Hud, [], Middle, Gap)
        );
}
