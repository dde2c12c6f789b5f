using static Counters.CountersMap;

namespace Parvel.Content.Tests;

[Collection(Collection)]
public sealed class MechaWidgetTests : HudFixture
{
    [Fact]
    public void TheChargeIsWrittenOverTheMechaOnceThereIsOneAndAgainAfterItsWidgetReopens()
    {
        var mecha = Create(Recipes.Mecha.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        mecha.InitCrossPlatform();
        Settle();
        Assert.DoesNotContain(Shown(mecha), text => text.EndsWith('%'));

        Change(mecha, MechaChargeProgress, 0.425f);
        Settle();
        Assert.Contains("43%", Shown(mecha));

        var widgets = WidgetSystemOf(mecha);
        widgets.HideConditionWidget();
        Settle();
        widgets.ShowConditionWidget();
        Settle();
        Assert.Contains("43%", Shown(mecha));
    }

    private static string[] Shown(EntityRef entity) =>
        [
            .. WidgetOf(entity)
                .View!.SceneObject.GetAllInChildren<Label>()
                .Where(label => label.IsActiveAndEnabled)
                .Select(label => label.PlainText),
        ];
}
