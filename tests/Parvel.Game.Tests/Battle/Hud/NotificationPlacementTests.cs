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
        var shift = NotificationFollowSystem.ClearOfPanels(notice, Hud, Middle, Gap);
        var moved = new Rect(notice.Min + shift, notice.Size);

        Assert.All(Hud, panel => Assert.False(moved.Overlaps(panel), $"{where}: still on {panel} at {moved}"));
        Assert.True(Vector2.Distance(moved.Center, Middle) < Vector2.Distance(notice.Center, Middle), where);
        // The shorter way out: down from the top strip, not across the whole width of a panel, unless it barely overlaps.
        Assert.Equal(sideways, shift.Y == 0);
    }

    [Fact]
    public void ANoticeUnderAWindowStaysThereRatherThanLandOnThePanelsPastIt()
    {
        // A workshop's window over the middle, the hero's panel and his bar under it; the notice over the workshop.
        Rect[] hud = [.. Hud, new(328, 212, 624, 376), new(440, 110, 400, 45), new(430, 10, 420, 85)];
        Assert.Equal(Vector2.Zero, NotificationFollowSystem.ClearOfPanels(new(390, 523, 190, 34), hud, Middle, Gap));
    }

    [Fact]
    public void ANoticeInTheOpenStaysWhereItIs() =>
        Assert.Equal(Vector2.Zero, NotificationFollowSystem.ClearOfPanels(new(500, 300, 200, 40), Hud, Middle, Gap));
}
