using System.Globalization;

namespace Engine;

/// <summary>Translates in the current host's language; see <see cref="Localizer"/>.</summary>
public static class Localization
{
    public static Language Language
    {
        get => Localizer.Language;
        set => Localizer.Language = value;
    }

    public static Signal LanguageChanged => Localizer.LanguageChanged;
    public static IReadOnlyCollection<string> Terms => Localizer.Terms;

    /// <inheritdoc cref="Localizer.Culture"/>
    public static CultureInfo Culture => Localizer.Culture;

    /// <summary>
    /// Makes <see cref="Culture"/> the culture of this thread and of every thread started after, so that text written
    /// by plain interpolation or <c>ToString()</c> follows the game and not the machine. Called once where a process
    /// starts, before any worker is started.
    /// </summary>
    public static void UseForProcess()
    {
        var culture = Localizer.Culture;
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
    }

    /// <inheritdoc cref="Localizer.Formats"/>
    public static IFormatProvider Formats => Localizer.Formats;

    private static Localizer Localizer => EngineHost.Current.Module<Localizer>();

    public static bool Has(string term) => Localizer.TryTranslate(term, out _);

    /// <inheritdoc cref="Localizer.Translate(string)"/>
    public static string Translate(string? term) => Localizer.Translate(term);

    /// <inheritdoc cref="Localizer.Translate(string, SceneObject)"/>
    public static string Translate(string? term, SceneObject? source) => Localizer.Translate(term, source);

    /// <summary>Translates and fills the numbered slots, with the word forms that their counts call for.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(Formats, Translate(term), values);
}
