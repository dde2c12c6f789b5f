/*
 * Reddens the screen in one of two ways, by opening the low-health overlay or by playing the
 * damage clip, and checks that a panel in the canvas's own order and one sorted separately both
 * come later than the red in the list of shown graphics.
 */
namespace Parvel.Content.Tests;

public sealed class HurtTintTests : ClientScreensFixture
{
    [Theory]
    [InlineData("low health")]
    [InlineData("a hit")]
    public void TheRedOfTheScreensEdgesLiesUnderEveryPartOfTheHud(string after)
    {
        var canvas = Assets.Get<SceneObject>(UiManagerContent.MainCanvas).Instantiate();
        // A panel in the screens' own order, and one drawn in an order of its own, as the teammates' cards are.
        SceneObject[] panels =
        [
            Ui.Box().Having(new Image { Solid = true }).Size(200, 100).Spawn(canvas),
            Ui.Box().Having(new Image { Solid = true }).Size(200, 100).Sorted((int)UiLayer.Hud).Spawn(canvas),
        ];
        SceneObject red;
        if (after == "low health")
        {
            var tint = canvas.GetInChildren<EmergencyOverlayMonoComponent>(includeInactive: true)!;
            tint.Open();
            red = tint.SceneObject;
        }
        else
        {
            red = Assets.Get<SceneObject>("Hud_DamageFrame").Instantiate(canvas);
            red.Require<ClipPlayer>().Play(AnimationUiOnPlayerDamagedSystem.damageAnimationKey);
        }
        Host.RunFor(0.1f);

        var order = UiSystem.ShownGraphics().Select(shown => shown.Graphic.SceneObject).ToList();
        // FindIndex yields -1 when nothing inside the red is shown, and the next assertion turns
        // that into a failure; otherwise any listed panel would pass the comparison. A missing
        // panel gets -1 itself and fails there.
        var under = order.FindIndex(graphic => graphic.IsWithin(red));
        Assert.True(under >= 0, $"the screen reddens after {after}");
        foreach (var panel in panels)
            Assert.True(order.IndexOf(panel) > under, $"after {after}, {panel.Name} lies under the red");
    }
}
