/*
 * Builds a world-layer widget that follows its target with an offset of 2 upwards. Build lays out
 * a title, two price lines and a progress bar, then passes the pieces that change to
 * CostWidgetView. The two follow components and the systems registered in Define work on the
 * screen, not on the tree that Build returns.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The name and price that float over a free place.</summary>
public sealed class CostWidgetContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.CostUIIdentifier, Build)
            .OnLayer(UiLayer.World)
            .With<RectTransformComponent>()
            .With<WidgetFollowTargetComponent>()
            .With<WidgetFollowOffsetComponent>(follow => follow.Offset = Vector3.Up * 2)
            .System<WidgetFollowSystem>()
            .System<AppendWidgetToHolderSystem>();

    private static SceneObject Build()
    {
        var prices = Row(PriceParts.PriceLine(out var first, 24), PriceParts.PriceLine(out var second, 24))
            .Gap(8)
            .Centered();
        var progress = SliderBar(out var slider, Theme.Gold, height: 8).Faded(0);
        var shown = progress.Require<CanvasGroup>();
        // Runs only when the value changes, which is why the bar is created at alpha 0. Any share
        // above 0 shows it in full, and a return to 0 hides it.
        slider.ValueChanged.Add(share => shown.Alpha = share > 0 ? 1 : 0);

        var tag = Column(Label(out var title).FontSize(Theme.BodySize).Centered(), prices)
            .Gap(2)
            .Pad((12, 6))
            .Backed(Theme.Glass);
        // The title is gold in state 0 and white in state 1.
        var view = new CostWidgetView
        {
            PriceCostElements = [first, second],
            StateGroup = States(2, title.Colors(Theme.Gold, Color.White)),
            Title = title,
            BuldingSlider = slider,
            BuildTitleLocalizeKey = "ui_building_build",
            UpgradeTitleLocalizeKey = "ui_building_upgrade",
        };
        return Box(Column(tag, progress).Gap(2).At(Align.Center)).At(Align.Center).Faded(0).ClickThrough().Having(view);
    }
}
