/*
 * Builds the page where a player looks through one class's skins, with a turnable preview on the
 * left and a scrolling grid of cards on the right. Define registers the card as a view and the
 * screen with its components and systems. Build lays out an empty page and passes its texts, grid
 * and stand to one component, through which the systems can fill them. SkinCard does the same for
 * a single card, setting out in advance the states that it can switch between.
 */
using static Components.CustomizeSkinCard;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The page of one class's skins.</summary>
public sealed class SkinsScreenContent : ContentModule
{
    protected override void Define()
    {
        // One card view serves both groups, so a change to SkinCard shows on heroes and transports
        // alike.
        var card = View("SkinCard", SkinCard);
        Screen(UIIdentifierMap.CustomizeSelectSkinUI, Build)
            .AsMenuPage()
            .With<ClientConfigComponent>()
            .With<CustomizeSelectSkinUIComponent>(cards =>
                cards.SkinSelectCardPrefs = [
                    new(HeroesScreenContent.Characters, card),
                    new(HeroesScreenContent.Transports, card),
                ]
            )
            .With<CustomizeSkinFilterComponent>(filter =>
                filter.shopProductIdentifiers = [HeroSkinsContent.LimitedOffer]
            )
            .System<CustomizeSelectSkinUISystem>()
            .System<CustomizeSkinFilterSystem>()
            .System<CustomizeSelectDeathEffectUISystem>()
            .System<CustomizeSelectStepsEffectUISystem>()
            .System<ScrollToActiveElementUISystem>();
    }

    private static SceneObject Build()
    {
        // Kept in a variable because it is used twice: as the last item of the list, and as the
        // second choice of linkStateGroup, where the first choice shows nothing.
        var link = Panel(
            Row(Paragraph(out var way).Grow(), Button(out var follow, "ui_button_show", Style.Primary))
                .Gap(Theme.Margin)
        );
        // The stand is both the object that the touch area rotates and the component's SpawnPoint,
        // so whatever is placed on it turns with it.
        var preview = Column(
                RewardViews
                    .Showcase(out var stand, 162)
                    .Hittable()
                    .Having(new TouchRotationArea { rotateObject = stand }),
                Row(Icon("lock", 36).Ref(out var padlock), Title(out var title)).Centered(),
                Heading(out var rarity).Colored(Theme.Gold).Centered()
            )
            .Gap(0)
            .Centered()
            .Grow();
        // Under the class's name, which starts at the left.
        var grid = Grid(3, 200, 208)
            .Gap(12)
            .Aligned(Align.TopLeft)
            .Ref(out GridLayout cards)
            .Having(new ScrollToActiveContent());
        // Only the grid is inside the scroll, so the class's name and the link panel stay in
        // place. Three cards of 200 with two gaps of 12 take 624 of the 648 that the list is given
        // below; a wider card or gap must still fit.
        var list = Column(
            Column(Heading(out var className).Outlined(), Caption(out var description, "customize_skins")).Gap(0),
            Scroll(out _, grid),
            link
        );

        // The canvas group covers the preview and the list but not the header, so changing it
        // leaves the header bar as it is.
        return Page(
                MenuHeader.HeaderBar("menu_skins"),
                Row(preview, list.Width(648)).Stretching().Grow().Ref(out CanvasGroup content)
            )
            .Having(
                new CustomizeSelectUIMonoComponent
                {
                    MainTitle = className,
                    ContentTitle = description,
                    Title = title,
                    RareText = rarity,
                    SpawnPoint = stand,
                    LockIcon = padlock,
                    Content = cards,
                    ContentView = content,
                    linkStateGroup = OneOf(null, link),
                    linkButton = follow,
                    linkDescription = way,
                }
            );
    }

    private static SceneObject SkinCard()
    {
        var portrait = Icon(out var image, size: 128).At(Align.Center);
        // The padlock and the two tags share one corner. That works because statusState below
        // treats them as alternatives, with an empty choice first for a card that has no mark.
        var padlock = Icon("lock", 36).At(Align.TopRight, 10, 10);
        var worn = Tag(out _, Style.Confirm, "skin_worn").At(Align.TopRight, 10, 10);
        var fresh = Tag(out _, Style.Danger, "shop_new").At(Align.TopRight, 10, 10);
        // The ring lies over the face as a separate object, so that selection can show or hide it
        // while rarity changes only the face.
        var ring = Picture(ShapeSprite.Of(Theme.RingOf(Theme.Gold, radius: 16, width: 4))).Fill();
        // The first face is just the starting look; rarityState below switches among all of
        // Rarities.Faces, which should hold one entry for each rarity.
        var face = Box(Halo(Color.White.WithAlpha(0.35f), 180).At(Align.Center), portrait, padlock, worn, fresh)
            .Backed(Rarities.Faces[0])
            .Fill();
        // The size equals the cell of the grid in Build, 200 by 208, so change both together.
        var root = Box(face, ring).Size(200, 208).Clickable(out var button).Ref(out CanvasGroup group);

        // The selection has as many states as ButtonPressState has values, and the ring appears
        // only in Selected. The enum value serves directly as the state's index, so the values
        // must run from zero without gaps.
        return root.Having(
            new CustomizeSkinCard
            {
                image = image,
                button = button,
                canvasGroup = group,
                statusState = OneOf(null, padlock, worn, fresh),
                rarityState = States(Rarities.Count, face.Shapes(Rarities.Faces)),
                selectionState = States(
                    Enum.GetValues<ButtonPressState>().Length,
                    ring.ShownIn((int)ButtonPressState.Selected)
                ),
            }
        );
    }
}
