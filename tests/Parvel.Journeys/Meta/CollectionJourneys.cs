/*
 * Plays the trophy road and its card collections through the menus, against a server started with
 * options that set up the case. The journeys click and read captions, while Page and Road reach
 * into the scene where a caption does not tell enough. IsComplete, Draw and UseJoker form the loop
 * that fills a collection: IsComplete waits for the page to settle, and what the page then shows
 * decides between a joker and a draw.
 */
namespace Parvel.Journeys;

public sealed class CollectionJourneys : Journey
{
    /// <summary>
    /// Looked up anew at each use, so the page must be open: Single throws when it finds none or
    /// more than one.
    /// </summary>
    private static CollectionCardsMonoComponent Page => Scenes.FindAll<CollectionCardsMonoComponent>().Single();
    private static CollectionTrophyRoadMonoComponent Road =>
        Scenes.FindAll<CollectionTrophyRoadMonoComponent>().Single();

    [Journey]
    public void DrawsAndAJokerCompleteACollectionThatWinsAHero()
    {
        StartServer("--seed", "2");
        ReachMenu();
        See("Unlock a hero");
        Click("menu_trophy_road", near: "menu_heroes");
        See("Knight", "0/7");
        Picture("trophy-road");
        foreach (var size in (Resolution[])[new(1024, 768), new(1280, 1024), new(1280, 720)])
        {
            Screen.Settings.SetResolution(size, fullScreen: false);
            // The picture waits until the new size holds. Nothing sets the size back, so the rest
            // of the journey runs at 1280x720.
            Until(() => Screen.Settings.Size == size);
            Picture($"trophy-road-{size.Width}x{size.Height}");
        }
        Click("Pets");
        See("The collections before this one are not complete.");
        Click("OK");
        Click("Farm tools");
        Picture("cards-empty");

        var jokers = 0;
        // The condition also waits, so IsChoosing is read only once the page has settled. The
        // count of draws rises on joker turns too; it only selects pictures.
        for (var draws = 0; !IsComplete(); draws++)
        {
            if (IsChoosing)
                UseJoker(jokers++);
            else
                Draw(draws);
        }

        Assert.True(jokers > 0, "The seed gives spare cards.");
        See("Claim");
        Picture("cards-complete");
        Click("Claim");
        See("Received");
        Click("Open");
        See("They guard the farm", "0/8");
        Click("back");
        Picture("trophy-road-moved-on");
        Click("home");
        Click("menu_heroes");
        Click("Knight");
        See("Equipped");
    }

    [Journey]
    public void TooLittleGoldLeadsToTheShopAndBack()
    {
        StartServer("--gold", "15");
        ReachMenu();
        Click("menu_heroes");
        Click("Harvester");
        See("won on the trophy road");
        Click("Show");
        See("Pirate ship");
        Click("back");
        See("Skins", "Harvester");
        Click("home");

        Click("menu_trophy_road", near: "menu_heroes");
        Click("Open");
        // Number 1 would take the picture "cards-owned", which the first journey already uses. Of
        // the 15 gold, this draw leaves too little for the next one, so the second click on Draw
        // ends in the shop.
        Draw(number: 1, pictured: false);
        See("1/7");
        Click("Draw");
        See("menu_shop");
        Click("back");
        Find("Draw", accept: button => button.IsClickable);
        Click("back");
        See("menu_trophy_road");
    }

    [Journey]
    public void TheStepPastAClaimedCollectionAsksForTrophies()
    {
        StartServer("--road", "3");
        ReachMenu();
        Click("menu_trophy_road", near: "menu_heroes");
        See("Pirate ship");
        SeeNo("Open for");
        Picture("trophy-road-rating-short");

        Click("Pirate ship");
        See("This collection needs more trophies.");
        Click("OK");
        Assert.Equal(
            CardLockState.FULL_LOCKED_STEP,
            Road.Steps[ProgressionCollectionIdentifierMap.pirateship].CardLockState
        );
    }

    private static bool IsChoosing => Page.StateClickPanel.State == CollectionCardsMonoComponent.STATE_JOKER;

    /// <summary>Waits until the page wants something of the player.</summary>
    private bool IsComplete()
    {
        // Without this wait, false could merely mean that the last card is still being shown.
        Until(() =>
            Sees("Collection complete") || IsChoosing || Sight.Of("Draw", button => button.IsClickable).Count > 0
        );
        return Sees("Collection complete");
    }

    /// <param name="pictured">Whether the first draws are pictured: only one journey may take a picture's name.</param>
    private void Draw(int number, bool pictured = true)
    {
        if (pictured && number == 1)
            Picture("cards-owned");
        Click("Draw");
        // The reward state alone is not enough, as the card can be dismissed only once its close
        // button is interactable.
        Until(() =>
            Page.StateClickPanel.State == CollectionCardsMonoComponent.STATE_RANDOM_REWARD
            && Page.CloseBuyCardButton.Interactable
        );
        if (pictured && number == 0)
            Picture("cards-drawn");
        Click(Page.CloseBuyCardButton);
    }

    private void UseJoker(int number)
    {
        if (number == 0)
            Picture("cards-joker");
        // The joker goes to the first slot that accepts a click. Waiting for the choice to end
        // keeps the loop from spending a second joker on the same choice.
        Click(Page.CollectionUIData.CardMonoComponent.First(slot => slot.button.Interactable).button);
        Until(() => !IsChoosing);
    }
}
