/*
 * Steps a weather of three levels, sharing a scene object with its sunlight, and checks that the
 * level climbs one blend at a time.
 */
namespace Parvel.Game.Tests;

public sealed class WeatherTests : BattleFixture
{
    private readonly Sunlight sun;
    private readonly Weather weather;

    public WeatherTests()
    {
        var sky = SceneObject.Create("Sky");
        sun = sky.Add(new Sunlight());
        // Each array has an entry for levels 0 to 2, so 5 lies beyond the last.
        weather = sky.Add(
            new Weather
            {
                directionLight = sun,
                speedCloud = [Vector2.Zero, Vector2.One, 2 * Vector2.One],
                curveIntensityTransparent = [Curve.Constant(0.3f), Curve.Constant(0.6f), Curve.Constant(0.9f)],
                curveIntensityAddClouds = [Curve.Constant(0), Curve.Constant(0.5f), Curve.Constant(1)],
                strengthWindTree = [0.2f, 0.5f, 0.8f],
            }
        );
    }

    [Fact]
    public void A_jump_of_two_levels_takes_a_blend_for_each_and_a_level_beyond_the_last_is_ignored()
    {
        weather.SetIntensity(2);
        Assert.Equal(1, weather.CurrentIntensity);
        // Stops 0.1 seconds short of a blend; the next 0.2 carry it past the end, where level 2
        // takes over.
        Host.RunFor(Weather.BlendSeconds - 0.1);
        Assert.Equal(1, weather.CurrentIntensity);
        Host.RunFor(0.2);
        Assert.Equal(2, weather.CurrentIntensity);

        weather.SetIntensity(5);
        Host.RunFor(Weather.BlendSeconds + 0.1);
        // 0.9 is the constant transparency curve of level 2.
        Assert.Equal((2, 0.9f), (weather.CurrentIntensity, sun.CloudDarkness));
    }
}
