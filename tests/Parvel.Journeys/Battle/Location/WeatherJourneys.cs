using System.Globalization;
using System.Text.RegularExpressions;

namespace Parvel.Journeys;

public sealed class WeatherJourneys : Journey
{
    [Journey]
    public void TheStormDarkensTheSkyAndBringsRain()
    {
        ReachBattle("Robin", "--regular-seconds", "8", "--sparring");
        Picture("weather-clear");
        // The match clock runs while the location loads, so under load the storm may have begun before the first look:
        // the storm is measured against the weather's own clear sky, not against whatever the first frame shows.
        var clear = Sky.ClearCloudDarkness;
        var sky = Sky.ClearSky;
        Until(() => ClockSeconds() >= 0, "the clock shows");
        var before = ClockSeconds();
        var readAt = World.GetSingleComponent<TimeComponent>().Now;

        Until(() => World.GetSingleSystem<SwitchWeatherSystem>()!.WeatherIntensity >= 1, "the storm has begun");
        // Regular time has run out, and the clock goes on down to the match's end from where it stood, without a jump:
        // it has lost no more than the seconds that have passed, and one for the second it was read in.
        var storm = ClockSeconds();
        var passed = (int)((World.GetSingleComponent<TimeComponent>().Now - readAt) / 1000);
        Assert.InRange(storm, before - passed - 1, before);
        Until(() => ClockSeconds() < storm, "the storm's clock counts down");
        Until(() => Sunlight.Current.CloudDarkness > clear + 0.2f, "the clouds darken the sun");
        Until(() => Rain.Particles.Length > 50, "it rains");
        Until(() => Camera.Main!.Background.B < sky.B - 0.1f, "the sky greys");
        Picture("weather-storm", settleSeconds: 0);
    }

    /// <summary>The time that the round's clock shows beside its icon, in seconds, or -1 while it shows none.</summary>
    private static int ClockSeconds()
    {
        if (Sight.Of("clock") is not [_, ..] clocks)
            return -1;
        var shown = Sight
            .All()
            .Where(sight => sight.IsText && Regex.IsMatch(sight.Name, @"^\d\d:\d\d$"))
            .MinBy(sight => clocks.Min(icon => Vector2.Distance(icon.Area.Center, sight.Area.Center)));
        return shown is null
            ? -1
            : int.Parse(shown.Name[..2], CultureInfo.InvariantCulture) * 60
                + int.Parse(shown.Name[3..], CultureInfo.InvariantCulture);
    }

    private static Weather Sky =>
        EngineHost.Current.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Weather>()).Single();

    private static ParticleEmitter Rain => Sky.vfx[0].particleSystem;
}
