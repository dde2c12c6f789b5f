/*
 * Tests the rules for texts and for the description tables. The expletive and emoji checkers are
 * tried alone, then as parts of the clan field validation, which returns the first rule broken.
 * The rest looks up leagues by rating and seasons by time, and works out the spacing between
 * requests.
 */
using static Parvel.ClanFieldValidationResult;

namespace Parvel.Game.Tests;

public sealed class DescriptionTests
{
    /// <summary>
    /// The list is split at line breaks and at the bar into "BAD", "very rude" and "x". It is set
    /// before each test, so a test may replace the static instance freely.
    /// </summary>
    public DescriptionTests() => ExpletivesChecker.Instance = new("BAD\r\nvery rude|x");

    /// <summary>
    /// Any hit becomes four asterisks whatever its length, and case is ignored. Underscore and §
    /// end a word just as a space does, while letters on either side prevent a hit, as in "badge"
    /// and "abad".
    /// </summary>
    [Theory]
    [InlineData("so Bad!", "so ****!")]
    [InlineData("badge abad bad_guy", "badge abad ****_guy")]
    [InlineData("bad§bad x", "****§**** ****")]
    [InlineData("It is very rude.", "It is ****.")]
    [InlineData("very badly", "very badly")]
    [InlineData(null, null)]
    public void Only_whole_words_are_expletives(string? text, string? filtered)
    {
        Assert.Equal(filtered, ExpletivesChecker.FilterExpletives(text));
        Assert.Equal(text != filtered, ExpletivesChecker.HasExpletives(text));
    }

    [Fact]
    public void The_check_lowers_the_text_first_while_the_filter_reads_it_as_it_stands()
    {
        // The Kelvin sign lowers to "k", yet compared without regard to case it matches neither "k" nor "K".
        ExpletivesChecker.Instance = new("kill");

        Assert.True(ExpletivesChecker.HasExpletives("\u212Aill"));
        Assert.Equal("\u212Aill", ExpletivesChecker.FilterExpletives("\u212Aill"));
    }

    /// <summary>
    /// The mask itself contains the listed word, so scanning the result again would mask the mask.
    /// </summary>
    [Fact]
    public void A_word_of_asterisks_is_masked_once()
    {
        ExpletivesChecker.Instance = new("*");

        Assert.Equal("a **** b", ExpletivesChecker.FilterExpletives("a * b"));
    }

    /// <summary>
    /// Digits and # stay unless they form a keycap. Flags, skin tones and joined emoji go with all
    /// their parts. A flag followed by tag characters goes whole only if the sequence is known; in
    /// the last case just the leading flag goes and the tags stay. U+1FAF7 is not in the checker's
    /// set, so it stays too.
    /// </summary>
    [Theory]
    [InlineData("A©", "A")]
    [InlineData("#1 Ёж 漢", "#1 Ёж 漢")]
    [InlineData("1\uFE0F\u20E32", "2")]
    [InlineData("a\U0001F1F8\U0001F1EAb", "ab")]
    [InlineData("a\U0001F469\U0001F3FD\u200D\u2695\uFE0Fb", "ab")]
    [InlineData("\U0001FAF6\U0001FAF7", "\U0001FAF7")]
    [InlineData("a\U0001F3F4\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007Fb", "ab")]
    [InlineData(
        "\U0001F3F4\U000E0075\U000E0073\U000E0063\U000E0061\U000E007F",
        "\U000E0075\U000E0073\U000E0063\U000E0061\U000E007F"
    )]
    public void Emoji_go_as_whole_sequences(string text, string filtered)
    {
        Assert.Equal(filtered, EmojisChecker.Filter(text));
        Assert.Equal(text != filtered, EmojisChecker.Check(text));
    }

    /// <summary>
    /// Null is tested before length, and length before content: "bad!" is too long for a tag and is
    /// reported as that, although it holds an expletive. Which rules apply depends on the field: a
    /// description may be empty, and an icon is checked for emoji but not for expletives. Spaces
    /// count as characters, so three of them fill a tag.
    /// </summary>
    [Theory]
    [InlineData("name", null, NotSet)]
    [InlineData("name", "", TooSmall)]
    [InlineData("description", "", Success)]
    [InlineData("tag", "bad!", TooLarge)]
    [InlineData("tag", "bad", HasExpletive)]
    [InlineData("icon", "bad", Success)]
    [InlineData("icon", "©", HasEmoji)]
    [InlineData("name", "   ", Success)]
    [InlineData("tag", "   ", Success)]
    [InlineData("tag", "\u3000\u3000\u3000", Success)]
    [InlineData("name", "Wolve\u0301\u0301\u0301\u0301s", Success)]
    [InlineData("name", "Wol\u202Eves", Success)]
    public void A_clan_text_reports_the_first_rule_that_it_breaks(
        string field,
        string? text,
        ClanFieldValidationResult result
    ) => Assert.Equal(result, ClanFieldDescription.Enum.Single(entry => entry.Id == field).CheckValue(text));

    /// <summary>
    /// A league includes its own threshold, so Silver starts at exactly 250. A negative rating
    /// reaches no league.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(249, "Season_League_Bronze")]
    [InlineData(250, "Season_League_Silver")]
    [InlineData(5000, "Season_League_Legend")]
    public void A_rating_belongs_to_the_highest_league_that_it_reaches(int rating, string? id) =>
        Assert.Equal(id, SeasonLeagueDescription.TryGetClosest(rating, out var league) ? league.Id : null);

    [Fact]
    public void A_season_begins_at_its_very_start_time()
    {
        var start = SeasonDescription.Season_2.SeasonStartTs;

        // At the very first instant Season_2 is already current and the next one is Season_3; time
        // 0 lies before the seasons.
        Assert.True(SeasonDescription.TryGetCurrentSeason(start, out var current) && current.Id == "Season_2");
        Assert.True(SeasonDescription.TryGetNextSeason(start, out var next) && next.Id == "Season_3");
        Assert.False(SeasonDescription.TryGetCurrentSeason(0, out _));
        // ToUniversalTime takes a date without a kind as local, so the expected start is midnight
        // in the machine's own time zone.
        Assert.Equal(new DateTime(2024, 3, 1).ToUniversalTime(), start.FromUNIXTime());
    }

    [Fact]
    public void A_request_kind_is_spaced_by_its_cooldown_over_its_executions()
    {
        // Made without its initialiser, a kind allows no executions, and a division by them would throw.
        var none = (CooldownDescription)
            System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(CooldownDescription));

        // The quotient is a whole number with the remainder dropped, as 3333 shows. A kind that
        // allows no executions gives 0 instead of dividing.
        Assert.Equal(
            (2000, 3333, 900_000, 0, 2),
            (
                ClanCreateOrUpdateWindowSystem.Spacing(CooldownDescription.ClanSearch),
                ClanCreateOrUpdateWindowSystem.Spacing(CooldownDescription.GetSeasonLeagueRatingList),
                ClanCreateOrUpdateWindowSystem.Spacing(CooldownDescription.UpdateSeasonLeagueRatingForBots),
                ClanCreateOrUpdateWindowSystem.Spacing(none),
                ClanCreateOrUpdateWindowSystem.NameCheckSeconds
            )
        );
    }
}
