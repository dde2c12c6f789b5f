using static Parvel.Content.Tests.RarityColorsTests;

namespace Parvel.Content.Tests;

public sealed class PriceColorsTests
{
    /// <summary>
    /// A price that cannot be paid stands on the grey of its button, in the shop as in a battle, and so does the white
    /// of the button's words. A disabled button lets what lies below it show through its face and its words alike, so
    /// both are measured as they reach the eye, over the lightest and the darkest panel, at the face's top and foot.
    /// </summary>
    [Fact]
    public void A_price_that_cannot_be_paid_and_the_words_beside_it_read_on_the_grey_button()
    {
        var alpha = Style.ButtonLookOf(Style.Confirm.Shape).DisabledAlpha;
        var grey = Style.Unavailable;
        Color[] below = [Theme.Window.Fill, Theme.Window.FillBottom ?? Theme.Window.Fill, Theme.Ink];

        foreach (var (words, ink) in new[] { ("lacking", Theme.Lacking), ("white", Color.White) })
        foreach (var face in new[] { grey.Top, grey.Bottom })
        foreach (var under in below)
        {
            var ground = Color.Lerp(under, face, alpha);
            var seen = Color.Lerp(ground, ink, alpha);
            Assert.True(Contrast(seen, ground) >= 4.5, $"{words} on {face} over {under}: {Contrast(seen, ground):F2}");
        }
    }
}
