namespace Parvel.Journeys;

public sealed class WeatherJourneys : Journey
{
    [Journey]
    public void TheStormDarkensTheSkyAndBringsRainAndLightning()
    {
        ReachBattle("Robin", "--regular-seconds", "8", "--sparring");
        Picture("weather-clear");
        // The match clock runs while the location loads, so under load the storm may have begun before the first look:
        // the storm is measured against the weather's own clear sky, not against whatever the first frame shows.
        var clear = Weather.Current!.ClearCloudDarkness;
        var sky = Weather.Current!.ClearSky;

        Until(() => World.GetSingleSystem<SwitchWeatherSystem>()!.WeatherIntensity >= 1, "the storm has begun");
        See("Storm");
        SeeNo("00:00");
        Until(() => Sunlight.Current.CloudDarkness > clear + 0.2f, "the clouds darken the sun");
        Until(() => Rain.Particles.Length > 50, "it rains");
        Until(() => Camera.Main!.Background.B < sky.B - 0.1f && Weather.Current!.FlashLight == 0, "the sky greys");
        Picture("weather-storm", settleSeconds: 0);

        Until(() => Weather.Current!.FlashLight > 0.75f, "a bolt lights the sky up", seconds: 30);
        Picture("weather-lightning", settleSeconds: 0.05);
        Until(() => Weather.Current!.FlashLight == 0, "the flash dies away");
    }

    private static ParticleEmitter Rain =>
        EngineHost
            .Current.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Weather>())
            .Single()
            .vfx[0]
            .particleSystem;
}
