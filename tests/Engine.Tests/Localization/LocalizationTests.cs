using System.Globalization;

namespace Engine.Tests;

public sealed class LocalizationTests : HostFixture
{
    private const string Terms = """
        # The shop
        shop_buy   | Buy {0} | Купить {0}
        shop_only  | One\nor \| two
        shop_hello | Hello, {[name]} of {[clan]} | Привет, {[name]} из {[clan]}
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
        Localization.Translate(term);

        Assert.Equal(text, Localization.Translate(term));
        Assert.Equal(warnings, TakeLogged(LogSeverity.Warning).Count);
    }

    [Fact]
    public void ParametersComeFromTheObjectThatShowsTheText()
    {
        var label = new SceneObject().Add<NameProvider>().SceneObject;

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
                CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(machine);
                Localization.UseForProcess();
                written.Add($"{number}");
                var worker = new Thread(() => written.Add($"{number}"));
                worker.Start();
                worker.Join();
            }
            finally
            {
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
