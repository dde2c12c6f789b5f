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
    public void A_term_falls_back_to_English_and_then_to_itself(string code, string term, string text, int warnings)
    {
        Localization.Language = Language.Find(code)!;
        Localization.Translate(term);

        Assert.Equal(text, Localization.Translate(term));
        Assert.Equal(warnings, TakeLogged(LogSeverity.Warning).Count);
    }

    [Fact]
    public void Parameters_come_from_the_object_that_shows_the_text()
    {
        var label = new SceneObject().Add<NameProvider>().SceneObject;

        Assert.Equal("Hello, Ada of {[clan]}", Localization.Translate("shop_hello", label));
    }

    [Theory]
    [InlineData("a | b\nno columns")]
    [InlineData("a | b\na | c")]
    [InlineData("\na | b | c | d")]
    public void A_faulty_table_names_its_line(string text) =>
        Assert.Contains("line 2", Assert.Throws<FormatException>(() => TermTable.Parse(text)).Message);

    private sealed class NameProvider : Behaviour, ITermParameters
    {
        public string? GetParameterValue(string name) => name == "name" ? "Ada" : null;
    }
}
