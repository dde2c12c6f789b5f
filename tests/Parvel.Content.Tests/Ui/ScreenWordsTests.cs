/*
 * Opens each catalogue entry whose key starts with Screen_, one at a time, takes it through the
 * languages and collects the active labels whose text overflows. Failures are gathered into one
 * list instead of stopping at the first, so a single run reports them all.
 */
namespace Parvel.Content.Tests;

/// <summary>Every screen of the game, laid out as it opens, in each language.</summary>
public sealed class ScreenWordsTests : ClientScreensFixture
{
    public ScreenWordsTests()
    {
        StartClient();
        StartConfigs();
    }

    [Fact]
    public void No_screen_cuts_its_words_short_in_any_language()
    {
        Screen.Settings.Size = new Resolution(1280, 720);
        // The language is a global setting, so the one in use is kept here and put back in the
        // finally block, even when a screen throws.
        var (spoken, cut) = (Localization.Language, new List<string>());
        var screens = Host
            .Catalogue.Entries.Where(entry => entry.Key.StartsWith("Screen_", StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .Order(StringComparer.Ordinal)
            .ToArray();
        try
        {
            foreach (var key in screens)
            {
                var screen = Assets.Get<SceneObject>(key).Instantiate(Ui.UiRoot().Spawn());
                foreach (var language in Language.All)
                {
                    Localization.Language = language;
                    // Overflow is read from the laid-out label, so the layout has to settle after
                    // each change of language; otherwise the figures could belong to the previous
                    // one.
                    Settle();
                    cut.AddRange(
                        screen
                            .GetAllInChildren<Label>()
                            .Where(label => label.SceneObject.ActiveInHierarchy)
                            .Where(label => label.PlainText != "" && label.Overflows)
                            .Select(label =>
                                $"'{label.PlainText}' in {label.SceneObject.Path} ({language.Code}): {label.PreferredWidth:0} wide in {label.Rect.Size.X:0}"
                            )
                    );
                }
                screen.Destroy();
            }
            // Laid out here without the UI layer, a screen's systems never started, so their clean-up finds nothing.
            Errors.RemoveAll(error => error.Contains(".BeforeDispose()", StringComparison.Ordinal));
        }
        finally
        {
            Localization.Language = spoken;
        }

        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }
}
