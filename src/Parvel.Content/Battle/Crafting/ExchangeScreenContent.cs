/*
 * Builds the window in which a building's wares are offered as cards. Build makes a row of empty
 * slots and one hidden card as a template, and ItemConstructionWidget receives both, along with
 * the states that decide how many slots show. ItemCard makes that template and wires its labels,
 * button and notices into the ItemCard component. Define registers the window with the systems
 * that run it.
 */
using static Parvel.Content.PriceParts;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The window with a building's wares.</summary>
public sealed class ExchangeScreenContent : ContentModule
{
    /// <summary>
    /// Sets both the number of containers and the number of layout states, so the two stay in step.
    /// </summary>
    private const int Slots = 4;
    private const float CardWidth = 184;
    private const float CardHeight = 232;

    /// <summary>By the gear's tier, from the default one; other wares show the first.</summary>
    private static readonly Color[] Rarities = [Theme.Steel, Theme.Steel, Theme.Green, Theme.Purple, Theme.Orange];

    protected override void Define() =>
        Screen(UIIdentifierMap.ChangeResourceUIIdentifier, Build)
            .AsWindow()
            .System<ChangeResourceUISystem>()
            .System<HideByDeathCharacterSystem>();

    private static SceneObject Build()
    {
        // The slots carry the fixed size; the card itself only fills the space it is put in.
        SceneObject[] slots = [.. Enumerable.Range(0, Slots).Select(_ => Box().Size(CardWidth, CardHeight))];
        var card = ItemCard(out var template);
        var window = Frame(TitleBar("craft_title", out var close), Row(slots).Gap(12).Centered())
            .At(Align.Center, 0, 40);
        // The slot at index i shows in states i to 3, so state n shows n + 1 slots: state 0 only
        // the first, state 2 the first three, state 3 all four.
        var layout = States(
            Slots,
            [.. slots.Select((slot, index) => slot.ShownIn([.. Enumerable.Range(index, Slots - index)]))]
        );
        return Overlay(window, card.Hidden())
            .Ref(out CanvasGroup _)
            .Having(
                new ItemConstructionWidget
                {
                    CardContainers = slots,
                    StateGroup = layout,
                    ItemCardTemplate = template,
                    CancelButton = close.OnBackKey(),
                    DelayPerCard = 0.06f,
                }
            );
    }

    private static SceneObject ItemCard(out ItemCard view)
    {
        // The tooltip emitter added below sits on this box, hence it is made hittable.
        var picture = Box(Icon(out var icon).Fill(12)).Size(108).Backed(Theme.CardOf(Theme.Steel)).Hittable();
        var buy = PriceButton(out var price);
        var waiting = Notice(Icon("clock", 24), Caption(out var waitingFor), Number(out var seconds));
        var locked = Notice(Icon("lock", 24), Caption(out var reason).Wrapped().Grow());
        var card = Card(Label(out var title).Centered(), Row(picture).Centered(), Spacer(), buy, waiting, locked)
            .Pad(12)
            .Fill();
        // The order of the arguments matters in both groups: the rarity colours follow the order
        // of Rarities, and the foot of the card goes through buy, waiting and locked.
        view = card.Add(
            new ItemCard
            {
                Title = title,
                TooltipEmitter = picture.Add<SimpleTooltipEmitter>(),
                LockTitleCooldown = waitingFor,
                Cooldown = seconds,
                LockTitle = reason,
                Icon = icon,
                RareItemColorGroup = States(Rarities.Length, picture.Shapes([.. Rarities.Select(Theme.CardOf)])),
                ConfirmButton = price,
                Visibility = card.GetOrAdd<CanvasGroup>(),
                stateGroup = OneOf(buy, waiting, locked),
                _animation = Animated(card),
            }
        );
        return card;
    }

    /// <summary>
    /// As high as PriceButton, 52, so the card keeps its layout when a notice takes the button's
    /// place.
    /// </summary>
    private static SceneObject Notice(params SceneObject[] parts) =>
        Row(parts).Gap(6).Pad((8, 0)).Centered().Height(52).Backed(Theme.Well);
}
