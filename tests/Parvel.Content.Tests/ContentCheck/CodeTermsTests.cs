/*
 * Compiles a small fixture in memory and runs the CodeTerms search over it, checking which
 * literals are taken for term keys and the file and line reported for one of them.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Parvel.Content.Tests;

public sealed class CodeTermsTests
{
    /// <summary>
    /// Translate must also be the name of a term-taking method in one of the projects' assemblies,
    /// since CodeTerms drops a call by any other name before binding it. Title does not end as a
    /// term member does, so "uses_title" is found only through the call that passes the constant.
    /// </summary>
    private const string Source = """
        public static class Words
        {
            public static string Translate(string term) => term;
            public static string Format(string text, params object[] values) => text;
        }

        public sealed class Card
        {
            public string Term = "card_default";
            public string HeaderLocalizationKey => "card_header";
        }

        public static class Uses
        {
            private const string Title = "uses_title";

            public static void Run(bool wide, string? given)
            {
                Words.Translate("uses_plain");
                Words.Translate(wide ? "uses_wide" : "uses_narrow");
                Words.Translate(given ?? "uses_fallback");
                Words.Translate(Title);
                Words.Translate(term: "uses_named");
                Words.Format("uses_not_a_term", "uses_nor_this");
                var card = new Card { Term = "uses_card" };
                card.Term = wide switch { true => "uses_switch", false => "uses_other" };
            }
        }
        """;

    [Fact]
    public void Finds_every_way_that_code_hands_a_term_on()
    {
        var compilation = CodeTerms.Compile(
            "Fixture",
            [
                CSharpSyntaxTree.ParseText(
                    Source,
                    path: "Uses.cs",
                    cancellationToken: TestContext.Current.CancellationToken
                ),
            ],
            CodeTerms.References()
        );

        var found = CodeTerms.In(compilation).ToList();

        // The search runs over the trees in parallel and promises no order, so the keys are sorted
        // before they are compared.
        Assert.Equal(
            [
                "card_default",
                "card_header",
                "uses_card",
                "uses_fallback",
                "uses_named",
                "uses_narrow",
                "uses_other",
                "uses_plain",
                "uses_switch",
                "uses_title",
                "uses_wide",
            ],
            found.Select(term => term.Term).Distinct().Order(StringComparer.Ordinal)
        );
        // Lines count from 1 within Source, so a line added above this call moves the number.
        Assert.Contains(("uses_plain", "Uses.cs:19"), found);
    }
}
