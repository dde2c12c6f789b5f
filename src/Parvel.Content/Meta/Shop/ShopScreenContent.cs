/*
 * Registers the shop screen and builds its page of tabs, a scrolling strip of sections and a
 * banner carousel. Define first gathers the ids on offer from the "Configs" tables, then puts them
 * with the card templates into one config, and last registers the screen with Build as its builder
 * and with the systems that run it. Build makes the nodes and hands the same controls to
 * ShopMonoComponent, which is how the screen's components reach them. The Sections table feeds
 * both the tabs and the strip, so the two stay in step.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.ShopSectionIdentifierMap;

namespace Parvel.Content;

/// <summary>The shop's page.</summary>
public sealed class ShopScreenContent : ContentModule
{
    /// <summary>
    /// One offer is exactly as wide as the banner, so the carousel shows a single offer at a time;
    /// the drag clamp in Banner is half of this width, 196 either way.
    /// </summary>
    private const float BannerWidth = 392;
    private const float BannerHeight = 44;
    private const float TabWidth = 136;

    /// <summary>
    /// The order here is the order of the tabs and of the sections in the strip. A new entry gets
    /// both a tab and a section, and its term captions both.
    /// </summary>
    private static readonly (ShopSectionIdentifier Id, string Term)[] Sections =
    [
        (Special, "shop_section_special"),
        (Skins, "shop_section_skins"),
        (Transport, "shop_section_transport"),
        (ShopSectionIdentifierMap.Boats, "shop_section_boats"),
        (Currency, "shop_section_currency"),
    ];

    // After the modules that fill the catalogue, whose chains it offers, and what has a price in money.
    protected internal override int Order => 10;

    protected override void Define()
    {
        // Both callbacks below append to this one list: first the products of each chain, then
        // those with a price above 0. A price of 0 keeps a product out unless a chain holds it,
        // and nothing removes repeats, so a chained product that also has a price is listed twice.
        List<ProductIdentifier> offered = [];
        Container("Configs")
            .Edit<ProductCollectionsHolderComponentBluePrint>(table =>
                offered.AddRange(table.Collections.SelectMany(chain => chain.Products).Select(product => product.Id))
            )
            .Edit<ProductsHolderComponentBluePrint>(table =>
                offered.AddRange(
                    table.Products.Where(product => product.DefaultPrice > 0).Select(product => product.Id)
                )
            );

        // The card views are registered here once, under their "ShopCard_" names, and the config
        // that carries them is what the screen's ShopConfigComponent is cloned from below.
        var templates = new ShopConfigComponent
        {
            ProductSkinPrefab = View("ShopCard_Skin", ShopCards.Skin),
            ProductGoldPrefab = View("ShopCard_Item", ShopCards.Item),
            StarterPackPrefab = View("ShopCard_Pack", ShopCards.Pack),
            ProductLockRatingPrefab = View("ShopCard_Rating", ShopCards.ForRating),
            EmptyPrefab = View("ShopCard_Gap", ShopCards.GroupDivider),
            ScrollEase = Ease.OutCubic,
            ScrollDuration = 0.45f,
            OfferedProducts = offered,
        };

        Screen(UIIdentifierMap.ShopUIIdentifier, Build)
            .AsMenuPage()
            .With<ClientConfigComponent>()
            .With<ShopConfigComponent>(config => config.Clone(templates))
            .With<ShopCardsScrollComponent>()
            .With<ShopAutoScrollTargetProductComponent>(featured =>
                featured.TargetProduct = ProductIdentifierMap.parvel_starter_pack
            )
            .System<CardPurchasingProcessSystem>()
            .System<ShopUISystem>()
            .System<ShopProductTimerProcessSystem>()
            .System<ShopTabsSystem>()
            .System<AutoScrollSystem>();
    }

    /// <summary>
    /// The sections are made before the strip, which is a row of their nodes. The array is kept
    /// because SectionInfos must point at the very nodes that are shown.
    /// </summary>
    private static SceneObject Build()
    {
        SectionInfo[] sections = [.. Sections.Select(section => Section(section.Id, section.Term))];
        var strip = Row(sections.Select(section => section.Transform.SceneObject)).Gap(48).Pad((8, 0));
        var header = MenuHeader.HeaderBar("menu_shop");
        // The chain runs from the left: tabs, scroll and reward are set by the calls that build
        // the page, before the last Having reads them.
        return Page(
                header,
                Row(Tabs(out var tabs), Spacer(), Banner()),
                Scroll(out var scroll, strip).FillingTallerRoom(ShopCards.ThreeAndAHalfAcross)
            )
            .With(RewardViews.RewardPanel(out var reward, "reward_yours", buttonDelay: 0.8f))
            .Having(new OrthoCamSetMonoComponent())
            .Having(
                new ShopMonoComponent
                {
                    metaHeaderScreen = header.Require<MetaHeaderScreenMonoComponent>(),
                    RewardPanel = reward,
                    ShopTabs = tabs,
                    ScrollRect = scroll,
                    ContentLayoutGroup = strip.Require<StackLayout>(),
                    SectionInfos = sections,
                }
            );
    }

    /// <summary>
    /// The info holds the row's RectTransform and the title, which is itself a child of that row,
    /// pinned to its top left corner.
    /// </summary>
    private static SectionInfo Section(ShopSectionIdentifier id, string term)
    {
        var title = Heading(term).Outlined().At(Align.TopLeft, 4, 0);
        return new(id, Row(title).Gap(ShopCards.Gap).Pad(new Insets(0, 44, 0, 8)).Require<RectTransform>(), title);
    }

    /// <summary>
    /// Gives back the row and, through the out parameter, the component that sits on it and pairs
    /// each button with its section id.
    /// </summary>
    private static SceneObject Tabs(out ShopTabsMonoComponent tabs)
    {
        tabs = new()
        {
            Buttons =
            [
                .. Sections.Select(section =>
                {
                    TabButton(out var button, out _, section.Term).Width(TabWidth);
                    return new SectionButton(button, section.Id);
                }),
            ],
        };
        // The buttons were already made for the component, so this pass only reads their nodes;
        // making them again here would show buttons that the component does not know.
        return Row(tabs.Buttons.Select(tab => tab.Button.SceneObject)).Gap(6).Having(tabs);
    }

    /// <summary>A carousel of the shop's offers; a press on the pack's brings the pack into sight.</summary>
    private static SceneObject Banner()
    {
        // With no gap between offers 392 wide, they start at 0, 392 and 784, so each step of the
        // carousel is one banner width. Only the pack's offer is clickable.
        var row = Row(
                Offer("crown", "shop_pack").Clickable(out _).Having(new ScrollToProductButton()),
                Offer("gold", "shop_jokers_3"),
                Offer("trophy", "shop_section_boats")
            )
            .Gap(0)
            .Dock(Align.Left);
        // Counted from the finished row, so it must come after the offers are in: three offers
        // give dots with the indices 0, 1 and 2.
        var dots = Dots(row.ChildCount);
        var viewport = Box(row).Clipped().Fill();
        var scroll = new ScrollView
        {
            Content = row.Require<RectTransform>(),
            Viewport = viewport.Require<RectTransform>(),
            Horizontal = true,
            Vertical = false,
        };
        // Shares its ScrollView with the banner's node below. Each scroll point joins a dot's look
        // to the index of the offer it stands for.
        var carousel = new ClanOfferScrollMonoComponent
        {
            ScrollRect = scroll,
            ScrollInterval = 6,
            ScrollDuration = 0.5f,
            AdditiveScrollDirectionXSensitivity = 4000,
            AdditiveScrollClamp = (-BannerWidth / 2, BannerWidth / 2),
            ScrollPoints = [.. dots.Points.Select(dot => new ScrollPoint(dot.PointStateGroup, dot.BindToItemIndex))],
        };
        // The dots are a sibling of the viewport and not its child, so its clipping does not cut
        // them.
        return Box(viewport, dots.SceneObject.At(Align.Bottom, 0, -10))
            .Size(BannerWidth, BannerHeight)
            .Backed(Theme.Glass)
            .Hittable()
            .Having(scroll)
            .Having(carousel);
    }

    private static SceneObject Offer(string icon, string term) =>
        Row(Icon(icon, 28), Paragraph(term))
            .Centered()
            .Size(BannerWidth, BannerHeight)
            .MinWidth(BannerWidth)
            .Having(new ScrollItemMonoComponent());

    /// <summary>The row of dots under the carousel, one for each of its items, in their order.</summary>
    private static ScrollPointsSliderMonoComponent Dots(int items)
    {
        // Held in an array because the discs are read twice, for the points and for the row. A
        // lazy query would make a second set, and the points would then dim discs that are not on
        // screen.
        SceneObject[] dots = [.. Enumerable.Range(0, items).Select(_ => Disc(8))];
        var slider = new ScrollPointsSliderMonoComponent
        {
            Points = [.. dots.Select((dot, index) => new ScrollPointsSliderMonoComponent.Point(index, Dimmed(dot)))],
        };
        // The slider is attached to the row and returned in its place; the caller gets back to the
        // row through the slider's SceneObject.
        Row(dots).Gap(8).Named("Dots").Add(slider);
        return slider;
    }

    /// <summary>
    /// Gold is state 0 and steel state 1. Each dot starts in state 1, so none is lit until
    /// something sets its state to 0.
    /// </summary>
    private static StateGroup Dimmed(SceneObject dot)
    {
        var look = States(2, dot.Colors(Theme.Gold, Theme.Steel));
        look.State = 1;
        return look;
    }
}
