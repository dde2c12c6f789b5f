using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The small views that the menu's pages are made of, on the real pages without a server.</summary>
public sealed class MenuWidgetsTests : ClientScreensFixture
{
    private const int Collection = ProgressionCollectionIdentifierMap.farmtools;

    public MenuWidgetsTests()
    {
        StartClient();
        StartConfigs();

        var progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        progress.AddCollection(progress.CurrentCollectionId = Collection);
    }

    [Fact]
    public void The_dots_under_the_shops_carousel_light_the_item_that_it_shows()
    {
        // The page alone: its cards would need the published catalogue, which other tests set for themselves.
        var page = Host.Catalogue.All<UIBluePrint>().Single(ui => ui.UIIdentifier.Id == ShopUIIdentifier).UIActor;
        var shop = Host.Catalogue.Get<SceneObject>(page).Instantiate();
        Settle();
        var carousel = shop.GetInChildren<ClanOfferScrollMonoComponent>(includeInactive: true)!;
        var dots = shop.GetInChildren<ScrollPointsSliderMonoComponent>(includeInactive: true)!;
        var items = carousel.ScrollRect.Content.SceneObject.GetAllInChildren<ScrollItemMonoComponent>();

        Assert.Equal(items.Count, dots.Points.Count);
        Assert.Equal(
            dots.Points.Select(point => (point.BindToItemIndex, (StateElementBase)point.PointStateGroup)),
            carousel.ScrollPoints.Select(point => (point.Index, point.ScrollItemMonoComponent))
        );

        carousel.ScrollRect.Content.AnchoredPosition = new(-items.First().Width, 0);
        Settle();
        Assert.Equal([1, 0, 1], dots.Points.Select(point => point.PointStateGroup.State));
    }

    [Fact]
    public void A_cards_stars_glow_for_the_copies_that_the_player_owns()
    {
        var screen = Show(CollectionCardsWidgetUIIdentifier);
        var cards = World.GetSingleComponent<ProgressionCollectionsComponent>().GetVisualDataById(Collection);
        screen.GetCollectionCardsComponent().SelectedCollectionVisualData = cards;
        Host.RunFor(0.5f);
        var card = screen.RequireView<CollectionCardsMonoComponent>().CollectionUIData.CardMonoComponent[0];
        var stars = card.SceneObject.GetAllInChildren<CollectionCardStarsComponent>(includeInactive: true).ToArray();

        card.SetHighlight(2);

        Assert.Equal(card.stars.Length, stars.Length);
        Assert.Equal([true, true, false], stars.Select(star => star.Star.Lit!.SceneObject.ActiveSelf));
        Assert.Equal([1, 1, 0], stars.Select(star => star.Star.Dark!.State));
    }
}
