using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of a collection's card, and of the trails that it flies along.</summary>
public static class CardSlots
{
    public static readonly Vector2 Size = new(160, 216);

    private const int MostCopies = 3;

    /// <summary>
    /// A card still to find is a hollow in the page rather than a raised card, so that it reads apart from an owned
    /// one of any rarity at a glance, a common one too, and while the joker dims the owned ones. Its picture is a pale
    /// outline that reads in the hollow, so that a card to choose there is not the dimmest on the page.
    /// </summary>
    private static readonly Shape MissingFace = Theme.Well with
    {
        Radius = 16,
        Outline = Theme.Steel.WithAlpha(0.6f),
        OutlineWidth = 2,
    };

    private static readonly Shape OwnedFace = Theme.Card with { Radius = 16 };
    private const int TrailsInPack = 4;

    public static CollectionCardMonoComponent Slot(int index)
    {
        var slot = Build<CollectionCardMonoComponent>(scale: 1);
        // Only the picture floats, so that the names and stars of a row stand on one line beside cards that do not.
        var picture = slot.contentImage.SceneObject;
        slot.SceneObject.Add(
            new LevitatingCard
            {
                rectTransform = picture.Require<RectTransform>(),
                levitationHeight = 3,
                levitationSpeed = 1.6f,
                delayBeforeStart = 0.15f * index,
                isStaticStartPosition = true,
                staticStartPosition = picture.Require<RectTransform>().AnchoredPosition,
            }
        );
        return slot;
    }

    public static PaidCardMonoComponent Drawn(RectTransform jokerIcon, TrailProcessor toSlot, TrailProcessor toJoker)
    {
        var card = Build<PaidCardMonoComponent>(scale: 1.6f);
        (card.trailFinishPosition, card.cardToCardTrails, card.cardToJokerTrails) = (jokerIcon, toSlot, toJoker);
        card.starsState.SceneObject.Faded(0);
        card.SceneObject.Add(
            new LevitatingCard
            {
                rectTransform = card.SceneObject.Require<RectTransform>(),
                levitationHeight = 8,
                levitationSpeed = 2,
                delayBeforeStart = 0,
                isStaticStartPosition = true,
            }
        );
        return card;
    }

    /// <summary>Stars that set out from <paramref name="start"/>. Its object belongs above everything else.</summary>
    public static TrailProcessor Trails(SceneObject start, Color color)
    {
        SceneObject[] stars =
        [
            .. Enumerable
                .Range(0, TrailsInPack)
                .Select(_ => Box(Halo(color, 110), Icon("star", 48).At(Align.Center)).At(Align.Center).Hidden()),
        ];
        return Overlay(stars)
            .Add(
                new TrailProcessor
                {
                    startPositionRect = start.Require<RectTransform>(),
                    trails = [.. stars.Select(star => star.Add<TweenAnimation>())],
                    duration = 0.5f,
                    minPow = [-110],
                    maxPow = [110],
                    pointTime = [0.5f],
                    easeType = Ease.InQuad,
                    delayOfDisable = 0.2f,
                }
            );
    }

    private static T Build<T>(float scale)
        where T : CollectionCardMonoComponent, new()
    {
        CollectionCardStarsComponent[] stars = [.. Enumerable.Range(0, MostCopies).Select(_ => Star())];
        var starRow = Row(stars.Select(star => star.SceneObject)).Gap(2).Centered().Height(32).Dock(Align.Bottom, 12);
        starRow.States(
            out StateGroup shownStars,
            MostCopies + 1,
            [.. stars.Select((star, i) => star.SceneObject.HiddenIn([.. Enumerable.Range(0, i + 1)]))]
        );
        var lit = Box(Halo(Color.White.WithAlpha(0.4f), 150 * scale).At(Align.Center, 0, 26 * scale))
            .Backed(Rarities.Faces[0])
            .Fill();
        var picture = Icon(out var image, size: 104 * scale).At(Align.Center, 0, 26 * scale);
        var (name, unknownName) = (Name(out var active, scale), Name(out var inactive, scale).Colored(Theme.Muted));
        var choosable = Picture(ShapeSprite.Of(Theme.RingOf(Theme.Gold, radius: 16, width: 5))).Fill().Hidden();
        var burst = RewardViews.Burst(70).Hidden();

        var face = Box(lit, picture, name, unknownName, starRow, choosable).Named("Face").Backed(OwnedFace).Fill();
        var root = Box(face, burst)
            .Size(Size.X * scale, Size.Y * scale)
            .At(Align.Center)
            .Ref(out CanvasGroup _)
            .Clickable(out var button)
            .Playing(
                out var player,
                Clip("CollectionCardNew_idel", 0.1f).Scale("Face", (1, 1)),
                Clip("CollectionCardNew_buy", 0.5f)
                    .Scale("Face", (0, 0, 1.2f, 1), (0.5f, 1.2f), (1, 1))
                    .Event(0.5f, nameof(CollectionCardMonoComponent.OnOpenAnimationEvent)),
                Clip("CollectionCardNew_scale", 0.3f).Scale("Face", (0, 0.8f), (1, 1, Ease.OutBack))
            );
        button.Look = ControlLook.None;

        return root.Add(
            new T
            {
                cardState = States(
                    2,
                    face.Shapes(MissingFace, OwnedFace),
                    lit.ShownIn(1),
                    name.ShownIn(1),
                    unknownName.ShownIn(0),
                    image.Colors(new Color(0.55f, 0.62f, 0.84f, 0.75f), Color.White)
                ),
                rarityCardState = States(Rarities.Count, lit.Shapes(Rarities.Faces)),
                starsState = shownStars,
                stars = [.. stars.Select(Looks)],
                contentImage = image,
                activeText = active,
                inactiveText = inactive,
                button = button,
                animation = player,
                explosionVFX = burst,
                selectVFX = choosable,
            }
        );
    }

    private static SceneObject Name(out Label label, float scale) =>
        Label(out label)
            .FontSize(17 * scale)
            .Outlined()
            .Centered()
            .Size((Size.X - 12) * scale, 28 * scale)
            .At(Align.Bottom, 0, 44);

    /// <summary>A copy still to find shows a dim star; one that the player owns, a white star that glows.</summary>
    private static CollectionCardStarsComponent Star()
    {
        var glow = Halo(Theme.Gold.WithAlpha(0.55f), 44).Hidden();
        var star = Icon("star", 30).At(Align.Center);
        var node = Box(glow, star)
            .Size(30, 30)
            .Playing(out _, Clip("CollectionCardStars_show", 0.45f).Scale("", (0, 2.6f), (1, 1, Ease.OutBack)));
        return node.Add(
            new CollectionCardStarsComponent
            {
                Star = (star.Colors(new Color(0.3f, 0.4f, 1, 0.7f), Color.White), glow.ShownIn(1)),
            }
        );
    }

    /// <summary>Switches a star between its two looks, on the node whose clip shows the star appear.</summary>
    private static StateGroup Looks(CollectionCardStarsComponent star)
    {
        star.SceneObject.States(out StateGroup looks, 2, star.Star.Dark!, star.Star.Lit!);
        return looks;
    }
}
