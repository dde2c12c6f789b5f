/*
 * Drives the glow only by adding time to CurrentInterval, whose setter starts the clip and draws
 * the next wait.
 */
namespace Parvel.Game.Tests;

/// <summary>The glow of a road step, which plays at random intervals of the time added to it.</summary>
public sealed class GlowIntervalTests
{
    [Fact]
    public void The_glow_plays_on_the_first_update_and_then_after_three_to_six_seconds()
    {
        var player = new SceneObject("Glow").Add<ClipPlayer>();
        player.Clips = [new AnimationClip("Glow", 0.5f)];
        var glow = new GlowAnimationSettings
        {
            minInterval = 3,
            maxInterval = 6,
            glowAnimation = player,
        };

        // The first addition plays at once, sets the count back to 0 and draws a wait.
        glow.CurrentInterval += 0.1f;
        Assert.True(player.IsPlaying);
        Assert.Equal(0, glow.CurrentInterval);
        Assert.InRange(glow.settedInterval, 3, 6);

        for (var round = 0; round < 20; round++)
        {
            // Without the stop, IsPlaying would still be true from the last round and nothing
            // would be waited for.
            player.Stop();
            var waited = 0f;
            // The cap of 10 ends the loop if the glow never plays, and the range check then fails.
            while (!player.IsPlaying && waited < 10)
            {
                glow.CurrentInterval += 0.1f;
                waited += 0.1f;
            }
            // The margin of half a step absorbs the rounding of the added floats.
            Assert.InRange(waited, 2.95f, 6.05f);
        }
    }
}
