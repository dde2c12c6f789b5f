/*
 * Checks what a label shows: which markup is hidden, how colours nest, how text shrinks or is cut,
 * and how terms follow the language. Tests mostly set properties on a Label and read back its
 * Mesh, PreferredWidth or Text. A visible character has one quad in the mesh, so counting quads
 * counts what is drawn. Several tests read the results without a host step, since the label brings
 * them up to date when asked.
 */
using CsCheck;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextTests : UiFixture
{
    [Theory]
    [InlineData("<color=#FF0000>ab</color><b>c</b>", true, 3)]
    [InlineData("<color=orange>a", true, 1)]
    [InlineData("<color=#12>", true, 11)]
    [InlineData("a<b", true, 3)]
    [InlineData("<b>a</b>", false, 8)]
    [InlineData("Ёж\n😀", false, 3)]
    public void OnlyKnownTagsAreHidden(string text, bool rich, int glyphs)
    {
        var label = Node(new Label { Text = text, RichText = rich });
        Host.Step();

        Assert.Equal(glyphs, label.Mesh.Quads.Length);
    }

    [Fact]
    public void ColourTagsNestAndFadeWithTheLabel()
    {
        var label = Node(new Label { Text = "<color=#FF0000>a<color=#0000FF>b</color>c</color>d", Alpha = 0.5f });
        Host.Step();

        // Closing the inner tag returns to red and closing the outer one to the label's white; the
        // label's alpha of 0.5 applies to them all.
        Color[] expected = [Color.Red, Color.Blue, Color.Red, Color.White];
        Assert.Equal(
            expected.Select(color => color.WithAlpha(0.5f)),
            label.Mesh.Quads.ToArray().Select(quad => quad.A.Color)
        );
    }

    [Fact]
    public void EscapedTextShowsAsWrittenAndAnyTextCanBeSet()
    {
        var rich = Node(new Label { Wrap = true, MinFontSize = 10 }, 40, 40);
        var plain = Node(new Label { RichText = false });
        string[] pieces =
        [
            "<",
            ">",
            "</noparse>",
            "<noparse>",
            "<b>",
            "<color=#FF0000>",
            " ",
            "\n",
            "word",
            "\ud83d",
            "\0",
        ];

        Gen.Int[0, pieces.Length - 1]
            .Array[0, 12]
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(
                text =>
                {
                    using var scope = Host.Enter();
                    (rich.Text, plain.Text) = (Markup.Escape(text), text);
                    // PreferredWidth ignores wrapping and the box, so escaped text must measure
                    // the same as the plain text.
                    Assert.Equal(plain.PreferredWidth, rich.PreferredWidth);
                    // The box is 40 wide around 0, so its edge is at 20, with 5 to spare.
                    Assert.All(rich.Mesh.Quads.ToArray(), quad => Assert.InRange(quad.C.Position.X, -25, 25));
                },
                threads: 1
            );
    }

    [Fact]
    public void TextShrinksBeforeItIsCutShort()
    {
        var label = Node(
            new Label
            {
                Text = "Windmill",
                FontSize = 20,
                MinFontSize = 14,
            }
        );
        float width = label.PreferredWidth;

        // Eight tenths of the width needs a size of about 16, above the minimum of 14, so all
        // eight letters stay. Half would need 10, so the text is cut.
        label.Rect.SizeDelta = new(width * 0.8f, 30);
        Assert.False(label.Overflows);
        Assert.Equal(8, label.Mesh.Quads.Length);

        label.Rect.SizeDelta = new(width * 0.5f, 30);
        Assert.True(label.Overflows);
        Assert.InRange(label.Mesh.Quads.Length, 2, 7);
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilTextIsSet()
    {
        Host.Catalogue.Add("terms", () => TermTable.Parse("Yes | Yes | Да"));
        var (translated, overwritten) = (Node(new Label { Term = "Yes" }), Node(new Label { Term = "Yes" }));
        // Setting Text lets go of the term, so the language no longer reaches this label.
        overwritten.Text = "42";

        Localization.Language = Language.All[1];

        Assert.Equal(("Да", "42"), (translated.Text, overwritten.Text));
    }

    /// <summary>Labels come and go with their panels in every screen, and one that was hidden is not left behind.</summary>
    [Fact]
    public void ALabelComesAndGoesWithoutAllocatingAndCatchesUpWithTheLanguageWhenItComesBack()
    {
        Host.Catalogue.Add("terms", () => TermTable.Parse("Yes | Yes | Да"));
        var label = Node(new Label { Term = "Yes" });
        var node = label.SceneObject;
        Host.Step();
        // A first round outside the measurement, so that one-time costs are not counted.
        node.SetActive(false);
        node.SetActive(true);

        Assert.Equal(
            0,
            Allocations.Of(() =>
            {
                node.SetActive(false);
                node.SetActive(true);
            })
        );

        node.SetActive(false);
        Localization.Language = Language.All[1];
        // A hidden label keeps its old text until it is switched on again.
        Assert.Equal("Yes", label.Text);
        node.SetActive(true);
        Assert.Equal("Да", label.Text);
    }
}
