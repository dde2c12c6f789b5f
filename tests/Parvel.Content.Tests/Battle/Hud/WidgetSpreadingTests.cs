namespace Parvel.Content.Tests;

public sealed class WidgetSpreadingTests : HudFixture
{
    [Fact]
    public void TwoPlatesOnOneSpotKeepTheirOrderWhileOneOfTheHeroesSways()
    {
        var (still, swaying) = (Neighbour(0, "Alex"), Neighbour(0, "Blake"));
        var spot = PositionOf(swaying);

        var orders = new HashSet<bool>();
        for (var frame = 0; frame < 24; frame++)
        {
            swaying.GetTransformComponent().Position = spot + new Vector3(0, 0, frame % 2 == 0 ? 0.03f : -0.03f);
            Host.Step();
            var (over, under) = (AreaOver(still), AreaOver(swaying));
            Assert.False(over.Overlaps(under), $"frame {frame}: {over} overlaps {under}");
            orders.Add(over.Y > under.Y);
        }

        Assert.Single(orders);
    }

    [Fact]
    public void APanelThatOpensOverAPlateSendsItAsideByTheNextFrame()
    {
        Host.RunFor(1);
        var plate = AreaOver(Hero);
        var cover = plate.Grown(8);
        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(cover.Width, cover.Height));
        panel.Require<RectTransform>().Pin(Align.BottomLeft, cover.Min);

        // The frame that lays the panel out and shows it first, and the next, whose spreading sees it.
        Host.Step();
        Host.Step();

        Assert.False(AreaOver(Hero).Overlaps(ShownBounds.Of(panel.Require<RectTransform>())), $"{AreaOver(Hero)}");
    }

    private static Rect AreaOver(EntityRef hero) =>
        ShownBounds.Of(WidgetOf(hero).View!.SceneObject.Require<RectTransform>(), withOwnLayers: false);
}
