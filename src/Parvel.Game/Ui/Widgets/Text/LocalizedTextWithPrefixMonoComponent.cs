/*
 * Keeps the last value set, so that a change of language can rebuild the label's text around it.
 */
namespace Components;

/// <summary>Shows a value behind a translated prefix, on its object's label.</summary>
public class LocalizedTextWithPrefixMonoComponent : Behaviour
{
    public string CurrentText { get; private set; } = "";

    public virtual string PrefixLocalizationKey => "settings_version_title";

    public void Set(string text)
    {
        // Stored first, because the redraw reads it back.
        CurrentText = text;
        Redraw();
    }

    protected override void OnWake() => Localization.LanguageChanged.Add(Redraw);

    /// <summary>
    /// Held until destruction, so a disabled object still follows the language.
    /// </summary>
    protected override void OnDestroy() => Localization.LanguageChanged.Remove(Redraw);

    private void Redraw() => Require<Label>().Text = $"{Localization.Translate(PrefixLocalizationKey)} {CurrentText}";
}
