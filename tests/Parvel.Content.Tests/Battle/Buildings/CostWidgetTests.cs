/*
 * Checks the widget that shows a building's price: its payable state, progress bar, icons and
 * title. The constructor takes the widget out of the instantiated cost screen, and each test feeds
 * it price lines or a title directly, without any building. Setting the prices is asynchronous, so
 * the tests let the host settle before they read the view.
 */
namespace Parvel.Content.Tests;

public sealed class CostWidgetTests : ClientScreensFixture
{
    private const int Wood = 1;
    private const int Stone = 2;

    private readonly CostWidgetView widget;

    public CostWidgetTests() =>
        widget = Assets
            .Get<SceneObject>("Screen_CostUIIdentifier")
            .Instantiate(Ui.UiRoot().Spawn())
            .GetInChildren<CostWidgetView>()!;

    [Fact]
    public void A_price_is_payable_once_every_line_is_and_only_then_runs_its_bar_once()
    {
        // Wood costs 0 with 0 at hand and so counts as paid; stone has 4 of 5 and alone keeps the
        // price from being payable. The state is 1 while something lacks and 0 once all is
        // covered.
        widget
            .InitWidgetPricesView([Line(Wood, cost: 0, available: 0), Line(Stone, cost: 5, available: 4)], Goods, null)
            .Forget();
        Settle();
        var lacking = widget.StateGroup.State;
        widget.OnBuildingStart(1);
        Host.RunFor(0.5f);
        var barWhileLacking = widget.BuldingSlider.Value;

        widget.TryUpdateAvailableResource(Stone, 5);
        widget.OnBuildingStart(1);
        Host.RunFor(0.5f);
        // A second start halfway must not reset the bar. In all 1.1 seconds pass, which fills a
        // bar of 1 second; one started again here would stand at about 0.6.
        widget.OnBuildingStart(1);
        Host.RunFor(0.6f);

        Assert.Equal((1, 0f, 0, 1f), (lacking, barWhileLacking, widget.StateGroup.State, widget.BuldingSlider.Value));
    }

    [Fact]
    public void A_line_whose_resource_has_no_look_is_shown_without_an_icon()
    {
        var shown = widget.InitWidgetPricesView([Line(Wood, cost: 3, available: 9)], Goods, null);
        Settle();

        var line = widget.PriceCostElements[0];
        Assert.Equal(
            (true, null, "3", 1f),
            (shown.IsCompletedSuccessfully, line.Icon.Sprite, line.Cost.Text, widget.Get<CanvasGroup>()?.Alpha)
        );
    }

    /// <summary>
    /// A null or empty title falls back to the type's own term, and Goods, having none, gets
    /// "_null_". A title that is given wins over the type.
    /// </summary>
    [Theory]
    [InlineData(CostWidgetView.BuildCostType.Goods, null, "_null_")]
    [InlineData(CostWidgetView.BuildCostType.Upgrade, "", "ui_building_upgrade")]
    [InlineData(CostWidgetView.BuildCostType.Build, null, "ui_building_build")]
    [InlineData(CostWidgetView.BuildCostType.Upgrade, "building_name", "building_name")]
    public void A_price_without_a_title_takes_that_of_its_type(
        CostWidgetView.BuildCostType type,
        string? title,
        string term
    )
    {
        widget.UpdateTitle(type, title);

        Assert.Equal(term, widget.Title.Term);
    }

    private const CostWidgetView.BuildCostType Goods = CostWidgetView.BuildCostType.Goods;

    /// <summary>
    /// The look is left at its default, so lines built here have no icon to load.
    /// </summary>
    private static CostWidgetView.PriceFullData Line(int resource, int cost, int available) =>
        new(default, new(resource, cost, available));
}
