namespace Parvel.Content.Tests;

public sealed class RarityColorsTests
{
    /// <summary>
    /// The word of each rarity stands out from its card, wherever on the face it stands: the fill fades from the top to
    /// the foot, so both ends are measured. 4.5 is the contrast that small text needs.
    /// </summary>
    [Theory]
    [InlineData(Rarities.Common)]
    [InlineData(Rarities.Rare)]
    [InlineData(Rarities.Epic)]
    [InlineData(Rarities.Legendary)]
    public void A_rarity_word_reads_on_its_own_card_from_top_to_foot(int rarity)
    {
        var (word, face) = (Rarities.Words[rarity], Rarities.Faces[rarity]);

        Assert.All(
            new[] { face.Fill, face.FillBottom ?? face.Fill },
            ground => Assert.InRange(Contrast(word, ground), 4.5, 21)
        );
    }

    internal static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
