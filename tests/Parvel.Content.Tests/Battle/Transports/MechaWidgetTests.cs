using static Counters.CountersMap;

namespace Parvel.Content.Tests;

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

    /// <summary>The charge is written while there is one, whichever way the mecha turns.</summary>
    [Fact]
    public void TheChargeIsWrittenWhicheverWayTheMechaFaces()
    {
        var mecha = Create(Recipes.Mecha.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        mecha.InitCrossPlatform();
        Change(mecha, MechaChargeProgress, 0.2f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180, 120, 60])
        {
            // The server turns it, and its body follows over a moment.
            var sync = mecha.GetSyncTransformComponent();
            sync.Rotation = yaw;
            sync.AfterSync();
            Host.RunFor(2);
            Assert.True(Shown(mecha).Contains("20%"), $"turned {yaw} degrees from the camera");
        }
    }

    /// <summary>The bar floats a fixed height over the mecha, but the gauge lies a window's and a framing's depth below it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1440)]
    [InlineData(2560, 1080)]
    public void TheChargeStandsOverTheGaugeWhateverTheWindow(int width, int height)
    {
        var mecha = Create(Recipes.Mecha.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        mecha.InitCrossPlatform();
        Change(mecha, MechaChargeProgress, 0.5f);
        Screen.Settings.Size = new Resolution(width, height);
        Settle();

        var label = WidgetOf(mecha).View!.SceneObject.GetInChildren<MechaChargeWidget>()!.percentage;
        var core = mecha.RequireView<StagesMecha>().glowing.SceneObject.Position;
        var (low, high) = (Camera.Main!.WorldToScreen(core), Camera.Main.WorldToScreen(core + Vector3.Up));
        var at = label.SceneObject.Position;

        Assert.Equal("50%", label.PlainText);
        Assert.InRange(at.X, low.X - 2, low.X + 2);
        Assert.InRange(at.Y, low.Y, high.Y);

        // Written on the machine, it takes no room from the plates that float over it.
        var room = ShownBounds.Of(WidgetOf(mecha).View!.SceneObject.Require<RectTransform>(), withOwnLayers: false);
        Assert.True(room.Intersection(label.Rect.ScreenRect).IsEmpty, $"{room} holds the charge");
    }

    private static string[] Shown(EntityRef entity) =>
        [
            .. WidgetOf(entity)
                .View!.SceneObject.GetAllInChildren<Label>()
                .Where(label => label.IsActiveAndEnabled)
                .Select(label => label.PlainText),
        ];
}
