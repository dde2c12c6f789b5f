namespace Parvel.Journeys;

public sealed class WeatherJourneys : Journey
{
    [Journey]
    public void TheStormDarkensTheSkyAndBringsRain()
    {
        ReachBattle("Robin", "--regular-seconds", "8", "--sparring");
        Picture("weather-clear");
        var clear = Sunlight.Current.CloudDarkness;

        Until(() => World.GetSingleSystem<SwitchWeatherSystem>()!.WeatherIntensity >= 1, "the storm has begun");
        Until(() => Sunlight.Current.CloudDarkness > clear + 0.2f, "the clouds darken the sun");
        Until(() => Rain.Particles.Length > 50, "it rains");
        Picture("weather-storm");
    }

    private static ParticleEmitter Rain =>
        EngineHost
            .Current.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Weather>())
            .Single()
            .vfx[0]
            .particleSystem;
}
