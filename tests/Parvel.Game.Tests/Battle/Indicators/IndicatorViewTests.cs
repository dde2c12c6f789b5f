/*
 * Checks what two kinds of battle marker show through the scene objects they drive: an aim mark's
 * decal colour as its validity changes, and a target marker's scale as the host runs time forward.
 */
namespace Parvel.Game.Tests;

public sealed class IndicatorViewTests : BattleFixture
{
    /// <summary>
    /// A mark is made in its valid colour. Its first test that fails must paint it, and a repeated answer paints nothing.
    /// </summary>
    [Fact]
    public void An_aim_mark_takes_the_invalid_colour_at_its_first_failed_test_and_keeps_a_repeated_answer()
    {
        var mark = SceneObject.Create("Indicator");
        var decal = mark.Add(new Decal());
        decal.Material.Color = Color.White;
        var indicator = mark.Add(
            new AbilityIndicatorMonoComponent { toColorRenderers = [new(decal, Color.White, Color.Red)] }
        );

        indicator.SetValidState(false);
        Assert.Equal(Color.Red, decal.Material.Color);

        // Blue is a colour that neither state paints, so finding it after the second false answer
        // proves that the renderer was left alone; red would mean a repaint.
        decal.Material.Color = Color.Blue;
        indicator.SetValidState(false);
        Assert.Equal(Color.Blue, decal.Material.Color);

        indicator.SetValidState(true);
        Assert.Equal(Color.White, decal.Material.Color);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_auto_targets_marker_pulses(bool isLock, bool pulses)
    {
        var marker = SceneObject.Create("Marker");
        var scaled = marker.AddChild("Scaled");
        var pulse = Curve.Linear(0, 1, 1, 2);
        marker.Add(
            isLock
                ? new TargetLockIndicator { toScale = scaled, animationCurve = pulse }
                : new AutoTargetIndicator { toScale = scaled, animationCurve = pulse }
        );

        Host.RunFor(0.5);

        // An unscaled child stays at 1, so the 1.1 threshold tells a pulse driven by the rising
        // curve from small rounding differences.
        Assert.Equal(pulses, scaled.LocalScale.X > 1.1f);
    }
}
