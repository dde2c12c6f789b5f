using System.Globalization;

namespace Parvel;

/// <summary>How the clan screens write an age and a time left.</summary>
public static class ClanTimes
{
    /// <summary>Days, hours and minutes, skipping those that are nought; under a minute, "now".</summary>
    public static string Age(TimeSpan age)
    {
        var terms = ClanLocalizations.Instance;
        var parts = new List<string>(3);
        if (age.Days > 0)
            parts.Add($"{age.Days}{Localization.Translate(terms.NewsTimerDayLocalize)}");
        if (age.Hours > 0)
            parts.Add($"{age.Hours}{Localization.Translate(terms.NewsTimerHourLocalize)}");
        if (age.Minutes > 0)
            parts.Add($"{age.Minutes}{Localization.Translate(terms.NewsTimerMinuteLocalize)}");
        return parts.Count == 0 ? Localization.Translate(terms.NewsTimerNowLocalize) : string.Join(' ', parts);
    }

    /// <summary>Hours within the day and minutes; whole days are not shown.</summary>
    public static string Left(TimeSpan left)
    {
        var terms = ClanLocalizations.Instance;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1} {2} {3}",
            left.Hours,
            Localization.Translate(terms.NewsTimerHourLocalize),
            left.Minutes,
            Localization.Translate(terms.NewsTimerMinuteLocalize)
        );
    }
}
