/*
 * Builds one clan and shows it in a rating row and a search row, then compares the member counts
 * that the two rows print. A second test checks that cloning the rating components carries over
 * both ends of a band. Label makes the text fields that the rows write to.
 */
namespace Parvel.Game.Tests;

/// <summary>The rows of the clan lists, which show a clan's members as a plain count: the limit is the clan window's to tell.</summary>
public sealed class ClanRowsTests : BattleFixture
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the clan terms are in the scene before any
    /// row is initialised.
    /// </summary>
    public ClanRowsTests() => new SceneObject("Clan terms").Add<ClanLocalizations>().SceneObject.Spawn();

    [Fact]
    public void A_clans_row_in_the_rating_and_in_the_search_shows_the_number_of_its_members()
    {
        var clan = new ClanData();
        // Each member needs its own key, or the count would not reach 12.
        for (var member = 0; member < 12; member++)
            clan.Members.Add(member);
        var info = new ClanInfoData();
        info.Set("7", clan);

        var rating = new RatingClanItemMonoComponent
        {
            number = Label(),
            clanIcon = SceneObject.Create("Icon").Add<Image>(),
            clanTag = Label(),
            clanName = Label(),
            rating = Label(),
            members = Label(),
            clanType = Label(),
        };
        var search = new SearchClanItemMonoComponent
        {
            tagClan = Label(),
            nameClan = Label(),
            rating = Label(),
            membersAmount = Label(),
            clanType = Label(),
            actionsButton = SceneObject.Create("Menu").Add<Button>(),
        };
        SceneObject.Create("Rating row").Add(rating);
        SceneObject.Create("Search row").Add(search);
        // Init is asynchronous in both rows, so the host runs until both tasks are done; the texts
        // are only read after that.
        Host.RunUntil(Task.WhenAll(rating.Init(info), search.Init(info)));

        Assert.Equal(("12", "12"), (rating.members.Text, search.membersAmount.Text));
    }

    [Fact]
    public void A_copy_of_a_ratings_bands_keeps_both_of_their_edges()
    {
        // Four different numbers make a lost or swapped edge show up.
        var (mine, none) = (new MyClanRatingComponent(), new NoClanRatingComponent());
        mine.Clone(new MyClanRatingComponent { LineFromNumber = 2, LineToNumber = 7 });
        none.Clone(new NoClanRatingComponent { LineFromNumber = 5, LineToNumber = 12 });

        Assert.Equal((2, 7, 5, 12), (mine.LineFromNumber, mine.LineToNumber, none.LineFromNumber, none.LineToNumber));
    }

    private static Label Label() => SceneObject.Create("Text").Add<Label>();
}
