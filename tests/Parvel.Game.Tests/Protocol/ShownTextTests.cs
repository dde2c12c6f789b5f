/*
 * Checks how user names and shown text are treated when they contain characters that are
 * invisible, reorder text or are malformed. One table pairs names with the fault expected of
 * UserName.Check, and the other tests cover the ShownText helpers that compare, judge and clean
 * text. The constructor installs an expletives checker in a static property first, which the
 * foul-name row depends on.
 */
using static Parvel.TextFault;

namespace Parvel.Game.Tests;

public sealed class ShownTextTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the checker is set again before every
    /// one. The row "so bad" matches the word "BAD", so letter case must not matter.
    /// </summary>
    public ShownTextTests() => ExpletivesChecker.Instance = new("BAD");

    /// <summary>
    /// The close pairs mark the limits. Three combining marks on one letter pass and four do not. A
    /// no-break space is blank when nothing else is there, but a hidden character between letters.
    /// "Ada Longname1" has 13 characters and is too long. A lone half of a surrogate pair and
    /// U+FFFD both count as broken.
    /// </summary>
    public static TheoryData<string?, TextFault> Names =>
        new()
        {
            { "Ada", None },
            { "Zoë", None },
            { "Jose\u0301", None },
            { "Vie\u0323\u0302t", None },
            { "Ёж 漢字", None },
            { "  Ada  ", None },
            { "क्षत्रिय", None },
            { null, Blank },
            { "", Blank },
            { "   ", Blank },
            { "\u00A0\u3000", Blank },
            { "Ada Longname1", TooLong },
            { "so bad", Foul },
            { "Ada©", Emoji },
            { "Ada\0", HiddenCharacter },
            { "A\nda", HiddenCharacter },
            { "Ada\u202Eevil", HiddenCharacter },
            { "\u2066Ada\u2069", HiddenCharacter },
            { "\u2067Ada", HiddenCharacter },
            { "\u2068Ada", HiddenCharacter },
            { "Ad\u200Ba", HiddenCharacter },
            { "\uFEFFAda", HiddenCharacter },
            { "Ada\u2028Bo", HiddenCharacter },
            { "Ada\u2029Bo", HiddenCharacter },
            { "Ada\u00A0Bo", HiddenCharacter },
            { "Ada\u2003Bo", HiddenCharacter },
            { "\u3164", HiddenCharacter },
            { "Ada\u3164", HiddenCharacter },
            { "\u115F\u1160", HiddenCharacter },
            { "\uFFA0Ada", HiddenCharacter },
            { "\u2800", HiddenCharacter },
            { "Ada\uE000", HiddenCharacter },
            { "Ada\U000F0000", HiddenCharacter },
            { "Ada\u0378", HiddenCharacter },
            { "Z\u0301\u0302\u0303", None },
            { "Z\u0301\u0302\u0303\u0304", StackedMarks },
            { "Z\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309\u030A\u030B", StackedMarks },
            { "Ada\uD800", Broken },
            { "\uDC00Ada", Broken },
            { "Ada\uFFFD", Broken },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_refused_for_the_first_reason_that_it_would_not_show_as_typed(string? name, TextFault fault) =>
        Assert.Equal(fault, UserName.Check(name));

    [Theory]
    [InlineData("Judge Clan", "Judge Clan")]
    [InlineData("Judge\u200B Clan", "Judge Clan")]
    [InlineData(" judge clan\u202E", "Judge Clan")]
    [InlineData("Judge\uFEFF\u3164Clan", "JudgeClan")]
    public void Names_that_look_alike_have_one_key(string name, string alike)
    {
        // Case, outer spaces and hidden characters do not affect the key, but an ordinary space
        // inside does: the last row matches "JudgeClan", so the filler U+3164 is dropped and not
        // turned into a space.
        Assert.Equal(ShownText.KeyOf(alike), ShownText.KeyOf(name));
        // Without this, a key that was the same for every name would pass the line above.
        Assert.NotEqual(ShownText.KeyOf("Judge Clan"), ShownText.KeyOf("Judge Clam"));
    }

    /// <summary>
    /// One visible letter is enough to make a name not blank, as in the last row, where a space and
    /// a zero-width character precede an A.
    /// </summary>
    [Theory]
    [InlineData("Ada", false)]
    [InlineData("", true)]
    [InlineData("   ", true)]
    [InlineData("\u3164\u200B ", true)]
    [InlineData("\u2800\uFEFF", true)]
    [InlineData(" \u200BA", false)]
    public void A_name_of_nothing_that_shows_is_blank(string name, bool isBlank) =>
        Assert.Equal(isBlank, ShownText.ShowsAsBlank(name));

    [Fact]
    public void Cleaning_keeps_all_that_shows_and_what_is_already_clean_as_it_stands()
    {
        // The direction override, the zero-width space, the line separator and the lone surrogate
        // disappear with nothing put in their place, while the accented letter and the ordinary
        // spaces stay.
        Assert.Equal(
            "Hello clan, wé meet",
            ShownText.WithoutHidden("Hello\u202E clan,\u200B w\u00E9\u2028 meet\uD800")
        );
        const string clean = "Good luck!";
        // Same, not Equal: clean text must come back as the very same string, with no copy made.
        Assert.Same(clean, ShownText.WithoutHidden(clean));
    }
}
