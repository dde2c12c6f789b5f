/*
 * Checks the key by which clan names are compared. ClanNameKey.Of lowers the case, drops code
 * points that draw nothing, and brings white space down to single spaces between words. One theory
 * sets an invisible code point inside a word, and the other pairs whole names with the keys they
 * must give.
 */
namespace Parvel.LocalServer.Tests;

public sealed class ClanNameKeyTests
{
    /// <summary>Each kind of code point that a font may draw as nothing, the first and last of each run.</summary>
    [Theory]
    [InlineData(0x00AD)]
    [InlineData(0x034F)]
    [InlineData(0x061C)]
    [InlineData(0x115F)]
    [InlineData(0x1160)]
    [InlineData(0x17B4)]
    [InlineData(0x17B5)]
    [InlineData(0x180B)]
    [InlineData(0x180F)]
    [InlineData(0x200B)]
    [InlineData(0x200F)]
    [InlineData(0x202A)]
    [InlineData(0x202E)]
    [InlineData(0x2060)]
    [InlineData(0x206F)]
    [InlineData(0x3164)]
    [InlineData(0xFE00)]
    [InlineData(0xFE0F)]
    [InlineData(0xFEFF)]
    [InlineData(0xFFA0)]
    [InlineData(0xFFF0)]
    [InlineData(0xFFF8)]
    [InlineData(0x1BCA0)]
    [InlineData(0x1BCA3)]
    [InlineData(0x1D173)]
    [InlineData(0x1D17A)]
    [InlineData(0xE0000)]
    [InlineData(0xE0FFF)]
    public void A_code_point_that_draws_nothing_is_no_part_of_the_key(int codePoint) =>
        Assert.Equal("judges", ClanNameKey.Of($"Jud{char.ConvertFromUtf32(codePoint)}ges"));

    [Theory]
    [InlineData("Judges ", "judges")]
    [InlineData(" Judges", "judges")]
    [InlineData("\tJudges\u3000", "judges")]
    [InlineData("Red  Wolf", "red wolf")]
    [InlineData("Red \t\u00A0 Wolf", "red wolf")]
    [InlineData("Red \u200B Wolf", "red wolf")]
    [InlineData("   ", "")]
    [InlineData("RedWolf", "redwolf")]
    [InlineData("Judg\u0435s", "judg\u0435s")]
    public void White_space_counts_as_one_space_between_words_and_as_none_at_the_ends(string name, string key) =>
        Assert.Equal(key, ClanNameKey.Of(name));
}
