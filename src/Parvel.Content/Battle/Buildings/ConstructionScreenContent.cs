using static Parvel.Content.PriceParts;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>
/// The card of a place's next building. It stands beside the hero, so that the building can be seen to rise: at the left,
/// under the minimap, where it leaves the hints over the hero and the actions at the right in sight.
/// </summary>
public sealed class ConstructionScreenContent : ContentModule
{
    private const float Width = 312;
    private const float Height = 368;
    private const float WindowLeft = 48;

    // Below the middle, so that its top, cross and all, clears the tutorial's skip button under the hint.
    private const float WindowDrop = 44;

    protected override void Define()
    {
        Screen(UIIdentifierMap.BuildConstructionUIIdentifier, Build)
            .AsCard()
            .System<BuildingsConstructionUISystem>()
            .System<HideByDeathCharacterSystem>()
            .System<HideByDistanceToPlayerSystem>();
        HudWidget("BuildingPanelCloser", Closer).With<CloseUIComponent>();
    }

    /// <summary>While a building's panel is open, a click beside it closes it.</summary>
    private static SceneObject Closer() =>
        Overlay(Solid(Color.Black.WithAlpha(0)).Fill().Hittable().Having(new CloseUIMonoComponent()).Hidden());

    private static SceneObject Build()
    {
        var cards = Overlay();
        var window = Box(
                cards,
                BuildingCard(out var template).Hidden(),
                CloseButton(out var close).At(Align.TopRight, -12, -12)
            )
            .Size(Width, Height)
            .At(Align.Left, WindowLeft, -WindowDrop);
        // Like a click beside it, the cross puts away whichever building panel is open.
        close.OnBackKey().SceneObject.Add<CloseUIButtonComponent>();
        return Overlay(window)
            .Having(new BuildingsConstructionWidget { ContentRoot = cards, BuildingCardTemplate = template });
    }

    private static SceneObject BuildingCard(out BuildingCard view)
    {
        var picture = Box(
                Halo(Theme.Gold.WithAlpha(0.5f), 170),
                Icon(out var icon, size: 108).At(Align.Center),
                Caption(out var counter).At(Align.TopRight)
            )
            .Height(116);
        var buy = PriceButton(out var price, Label(out var header).Outlined());
        var blocked = Row(Icon("lock", 24)).Centered().Height(52).Backed(Theme.Well);
        var card = Panel(
                Heading(out var title).Centered(),
                picture,
                Paragraph(out var description).Centered().Grow(),
                buy,
                blocked
            )
            .Gap(6)
            .Fill();
        var player = Animated(card);
        view = card.Add(
            new BuildingCard
            {
                Header = header,
                Title = title,
                Description = description,
                Icon = icon,
                ConfirmButton = price,
                Counter = counter,
                stateGroup = OneOf(buy, blocked),
                animation = player,
                showClip = player.Clips[0],
                hideClip = player.Clips[1],
            }
        );
        return card.Faded(0);
    }
}
