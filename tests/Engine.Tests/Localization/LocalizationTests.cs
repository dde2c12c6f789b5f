/*
 * Checks how terms are looked up, filled in and counted in English and Russian. The constructor
 * puts the table below into the host's catalogue, and tests set the language and compare the
 * finished text. Others feed the parser faulty tables or format numbers under a foreign machine
 * culture.
 */
using System.Globalization;

namespace Engine.Tests;

public sealed class LocalizationTests : HostFixture
{
    /// <summary>
    /// Columns are the term, English and Russian, and "shop_only" leaves out the last to test the
    /// fallback. Word forms are separated by semicolons: two for English, three for Russian. In a
    /// raw string the backslashes stay as written, so the parser itself has to resolve them.
    /// </summary>
    private const string Terms = """
        # The shop
        shop_buy   | Buy {0} | Купить {0}
        shop_only  | One\nor \| two
        shop_hello | Hello, {[name]} of {[clan]} | Привет, {[name]} из {[clan]}
        shop_left  | {0} {0:character;characters} left | {0:Остался;Осталось;Осталось} {0} {0:символ;символа;символов}
        shop_every | every {0} {0:second;seconds} | каждые {0} {0:секунду;секунды;секунд}
        """;

    public LocalizationTests() => Host.Catalogue.Add("Shop", () => TermTable.Parse(Terms));

    [Theory]
    [InlineData("en", "shop_buy", "Buy {0}", 0)]
    [InlineData("ru", "shop_buy", "Купить {0}", 0)]
    [InlineData("ru", "shop_only", "One\nor | two", 0)]
    [InlineData("en", "shop_missing", "shop_missing", 1)]
    [InlineData("en", "Ready text", "Ready text", 0)]
    [InlineData("en", "_null_", "", 0)]
    public void ATermFallsBackToEnglishAndThenToItself(string code, string term, string text, int warnings)
    {
        Localization.Language = Language.Find(code)!;
        // Translated once before the check, so that the count of warnings shows a missing term is
        // reported once and not at each use.
        Localization.Translate(term);

        Assert.Equal(text, Localization.Translate(term));
        Assert.Equal(warnings, TakeLogged(LogSeverity.Warning).Count);
    }

    [Theory]
    [InlineData("en", 1, "1 character left")]
    [InlineData("en", 0, "0 characters left")]
    [InlineData("en", 21, "21 characters left")]
    [InlineData("ru", 1, "Остался 1 символ")]
    [InlineData("ru", 3, "Осталось 3 символа")]
    [InlineData("ru", 5, "Осталось 5 символов")]
    [InlineData("ru", 11, "Осталось 11 символов")]
    [InlineData("ru", 12, "Осталось 12 символов")]
    [InlineData("ru", 21, "Остался 21 символ")]
    [InlineData("ru", 0, "Осталось 0 символов")]
    [InlineData("ru", 111, "Осталось 111 символов")]
    [InlineData("ru", 141, "Остался 141 символ")]
    [InlineData("ru", 144, "Осталось 144 символа")]
    public void ACountTakesTheWordFormOfItsLanguage(string code, int count, string text)
    {
        // Russian goes by the last digits: 21 and 141 end in 1 and take the first form, 3 and 144
        // the second. 11, 12 and 111 are exceptions and take the third, as do 0 and 5.
        Localization.Language = Language.Find(code)!;

        Assert.Equal(text, Localization.Format("shop_left", count));
    }

    [Theory]
    [InlineData("en", 2.5, "every 2.5 seconds")]
    [InlineData("ru", 2.5, "каждые 2.5 секунды")]
    [InlineData("ru", "1", "каждые 1 секунду")]
    [InlineData("ru", "Tick", "каждые Tick Tick")]
    public void AFractionOrANumberWrittenAsTextIsCountedTooAndOtherTextIsLeftAsItStands(
        string code,
        object count,
        string text
    )
    {
        // The text "1" is read as a number and picks a form. "Tick" is none, so it also stands
        // where the word form would be.
        Localization.Language = Language.Find(code)!;

        Assert.Equal(text, Localization.Format("shop_every", count));
    }

    [Fact]
    public void ParametersComeFromTheObjectThatShowsTheText()
    {
        var label = new SceneObject().Add<NameProvider>().SceneObject;

        // The provider answers null for "clan", which leaves that placeholder in the text as it
        // is.
        Assert.Equal("Hello, Ada of {[clan]}", Localization.Translate("shop_hello", label));
    }

    [Theory]
    [InlineData("a | b\nno columns")]
    [InlineData("a | b\na | c")]
    [InlineData("\na | b | c | d")]
    public void AFaultyTableNamesItsLine(string text) =>
        Assert.Contains("line 2", Assert.Throws<FormatException>(() => TermTable.Parse(text)).Message);

    [Theory]
    [InlineData("de-DE", 1234.5, "1234.5")] // a decimal comma
    [InlineData("sv-SE", -3.25, "-3.25")] // a minus sign that is not the hyphen
    public void InterpolatedNumbersFollowTheGameOnEveryThreadWhateverTheMachinesCulture(
        string machine,
        double number,
        string text
    )
    {
        var written = new List<string>();
        // On a thread of its own, so that the machine's culture set here never reaches another test's thread.
        var process = new Thread(() =>
        {
            try
            {
                // Sets both this thread's culture and the default for new threads, so
                // UseForProcess has to override both.
                CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(machine);
                Localization.UseForProcess();
                written.Add($"{number}");
                // A new thread takes its culture from the process default, not from the thread
                // that starts it. Joining it keeps the list in use by one thread at a time.
                var worker = new Thread(() => written.Add($"{number}"));
                worker.Start();
                worker.Join();
            }
            finally
            {
                // These defaults hold for the whole process, so they are cleared even when the
                // body fails.
                CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = null;
            }
        });
        process.Start();
        process.Join();

        Assert.Equal([text, text], written);
    }

    private sealed class NameProvider : Behaviour, ITermParameters
    {
        public string? GetParameterValue(string name) => name == "name" ? "Ada" : null;
    }
}
