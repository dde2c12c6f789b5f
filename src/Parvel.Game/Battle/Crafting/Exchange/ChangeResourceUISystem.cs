/*
 * Runs the exchange screen of one building, from the command that opens it to the purchase.
 * ShowUICommand stores the place, and CreateUI loads its converts and fills Converts; from then on
 * UpdateLocal alone decides, frame by frame, which entries have a card, in which slot, and whether
 * it is locked. Prices are not part of that loop: StockWatch has them redone when the stock
 * changes. A click either runs an ability at once or asks the server, in which case buyingConvert
 * holds the convert until the response arrives. The async methods check after their waits what may
 * have gone meanwhile.
 */
namespace Systems;

/// <summary>Shows a card for each convert that a building has on show, and buys the one that is clicked.</summary>
public sealed class ChangeResourceUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactCommand<ShowUICommand>,
        IReactCommand<HideUICommand>,
        IReactCommand<ValidateResourceChangeUICommand>,
        IReactGlobalNetworkCommand<ChangeResourceResponseCommand>,
        IReactComponentGlobal<BuildingPlaceOccupiedTagComponent>
{
    private readonly StockWatch stock = new();
    private ItemConstructionWidget widget = null!;
    private CanvasGroup self = null!;
    private CloseUIComponent? closeUIComponent;
    /// <summary>
    /// Also marks which opening is current: CreateUI compares its own place with this after loading
    /// and gives up when they differ.
    /// </summary>
    private EntityRef buildingPlace;
    /// <summary>
    /// The convert whose purchase awaits the server's answer, kept here because the handler takes
    /// only the character and the result from that answer.
    /// </summary>
    private EntityRef buyingConvert;
    /// <summary>
    /// Cards whose hide animation is still running; the layout may not shrink until this is back at
    /// zero.
    /// </summary>
    private int cardsLeaving;

    // While the screen is first filled, the cards made and their preparation, to be shown together once all are ready.
    private List<(ItemCard Card, Task Ready)>? filling;

    /// <summary>In menu order, with no card for those that are not on show. Empty until the screen is filled.</summary>
    public (EntityRef Convert, ItemCard? Card)[] Converts { get; private set; } = [];

    private static EntityRef Hero => LazyMainCharacter.Get();

    public override void InitSystem()
    {
        (widget, self) = (Owner.RequireView<ItemConstructionWidget>(), Owner.RequireView<CanvasGroup>());
        closeUIComponent = Owner.World.GetSingleComponent<CloseUIComponent>();
        // The screen stays invisible until CreateUI has every first card ready, so no half-filled
        // card is seen.
        self.Alpha = 0;
        widget.CancelButton.Clicked.Add(() =>
        {
            widget.CancelButton.Interactable = false;
            Close();
        });
    }

    public void CommandReact(ShowUICommand command)
    {
        // The open screen hears the command again when its building is used again: a second set of cards would stand
        // over the first, and a click would buy twice.
        if (
            !Owner.World.TryGetEntityByID(command.Owner, out var place)
            || place == buildingPlace
            || !LazyMainCharacter.Exists
        )
            return;

        // Must be set before CreateUI starts, which compares the place with this field and would
        // otherwise drop its own result.
        buildingPlace = place;
        CreateUI(place).Forget();
        stock.Start(OnChangeReact);
        closeUIComponent?.Open();
    }

    public void CommandReact(HideUICommand command) => stock.Stop();

    public void CommandReact(ValidateResourceChangeUICommand command)
    {
        if (!Owner.World.TryGetEntityByID(command.Sender, out var sender))
            return;

        // A missing trigger component, a missing list and a list without the main character all
        // end the same way: "is not true" also accepts null, and the screen closes.
        var inside = sender
            .GetColliderTriggerComponent()
            ?.InsideTriggerEntities.GetValueOrDefault(TriggerIdentifierMap.TriggerInteractBuilding);
        if (inside?.Any(entity => entity.ContainsMask<MainCharacterTagComponent>()) is not true)
            Close();
    }

    public void CommandGlobalNetworkReact(ChangeResourceResponseCommand command, NetworkCommandContext context)
    {
        if (command.Character != Hero.GUID)
            return;

        var bought = buyingConvert;
        // Cleared before the result is looked at, so that a refusal ends the pending purchase as
        // well.
        buyingConvert = default;
        if (!command.Result || !bought.IsAlive())
            return;

        if (Hero.TryGetSystem(out EntityWidgetSystem overhead))
            overhead.ConfirmCraft(bought.GetUIName() ?? "");
        CloseAfter(bought);
    }

    public void ComponentReactGlobal(BuildingPlaceOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && component.Owner == buildingPlace)
            Close();
    }

    public void UpdateLocal()
    {
        // Counts the converts on show so far, which packs their cards without gaps. With A and C
        // on show and B not, A takes slot 0 and C slot 1, B's card is removed, and the state
        // becomes 1. With none or one on show the state is 0.
        var slots = 0;
        for (var i = 0; i < Converts.Length; i++)
        {
            if (IsVisible(Converts[i].Convert) && slots < widget.CardContainers.Length)
                KeepCard(i, slots++);
            else if (Converts[i].Card is not null)
                RemoveCard(i).Forget();
        }

        // The layout grows at once, but shrinks only when the cards that leave have gone.
        var state = Math.Max(0, slots - 1);
        if (state > widget.StateGroup.State || (state < widget.StateGroup.State && cardsLeaving == 0))
            widget.StateGroup.State = state;
    }

    public override void Dispose()
    {
        stock.Stop();
        foreach (var (_, card) in Converts)
            card?.Hide().Forget();
        closeUIComponent?.Close();
        base.Dispose();
    }

    /// <summary>
    /// A convert that executes an ability gets a button without a price. The task ends when the
    /// price is set, and InitCard waits for it before the card counts as ready.
    /// </summary>
    private static Task ProcessCardCosts(EntityRef convert, ItemCard card)
    {
        if (!convert.ContainsMask<ConvertExecuteAbilityComponent>())
            return card.SetCost(convert.GetConvertCostInfo(Hero));

        card.SetButtonWithoutCost();
        return Task.CompletedTask;
    }

    /// <summary>
    /// A convert without a visibility predicate is on show, since "is not false" lets null pass;
    /// only an explicit no from the predicate hides it.
    /// </summary>
    private bool IsVisible(EntityRef convert) =>
        !convert.ContainsMask(QMasks.ConvertInternalTagComponent)
        && buildingPlace.IsBuiltOn
        && convert.GetConvertVisiblePredicatesComponent()?.Predicate?.IsReady(Hero, buildingPlace) is not false;

    private async Task CreateUI(EntityRef place)
    {
        var models = place.GetConvertsHolderComponent() is { } holder ? await holder.GetConvertModels() : [];
        if (!Owner.IsAlive() || place != buildingPlace)
            return;

        // Cards of a previously shown building go at once, without the hide animation, because
        // their entries are replaced on the next line.
        foreach (var (_, card) in Converts)
            card?.SceneObject.Destroy();
        Converts = [.. UpToTheLastSlot(models).Select(model => (model, (ItemCard?)null))];
        List<(ItemCard Card, Task Ready)> made = [];
        // Set only around this one UpdateLocal call, which runs without a wait. KeepCard then
        // collects its new cards here instead of showing each one by itself.
        filling = made;
        UpdateLocal();
        filling = null;
        await Task.WhenAll(made.Select(card => card.Ready));
        if (!Owner.IsAlive())
            return;

        self.Alpha = 1;
        // Staggers the appearance by position: with a delay of 0.1 the cards start after 0, 0.1
        // and 0.2 seconds. A card whose convert went off show during the wait has already been
        // destroyed, hence the check.
        foreach (var (order, (card, _)) in made.Index())
        {
            if (card.IsAlive())
                card.Show(order * widget.DelayPerCard).Forget();
        }
    }

    /// <summary>The converts in menu order up to the first one on show that finds no slot left.</summary>
    private IEnumerable<EntityRef> UpToTheLastSlot(IEnumerable<EntityRef> models)
    {
        // Counts down only for converts on show; hidden ones keep their entry, as they may come on
        // show later. With two slots and A, hidden B, C, D, the result is A, B, C: D finds the
        // count at 0. Cutting the end off, rather than leaving out entries between, keeps each
        // index equal to the place in the menu, which OnPressConfirm sends to the server.
        var slots = widget.CardContainers.Length;
        foreach (var model in models)
        {
            if (IsVisible(model) && slots-- == 0)
                yield break;
            yield return model;
        }
    }

    private void KeepCard(int index, int slot)
    {
        // This is a copy of the entry, so a new card must also be written back to Converts, or the
        // next frame would make another.
        var (convert, card) = Converts[index];
        var container = widget.CardContainers[slot];
        if (card is null)
        {
            container.SetActive(true);
            card = Converts[index].Card = widget.ItemCardTemplate.Instantiate(container);
            var ready = InitCard(index, convert, card);
            if (filling is not null)
                filling.Add((card, ready));
            else
                ShowWhenReady(card, ready).Forget();
        }
        else if (card.SceneObject.Parent != container)
            card.SceneObject.SetParent(container);

        // Repeated each frame, since the conditions can change without any event reaching this
        // class.
        ProcessCardButton(convert, card);
    }

    /// <summary>
    /// Everything before the await runs within the call, so the cooldown id is already set when
    /// KeepCard goes on to ProcessCardButton, where SetLock reads it.
    /// </summary>
    private async Task InitCard(int index, EntityRef convert, ItemCard card)
    {
        card.SceneObject.SetActive(true);
        card.ConfirmButton.Button.Clicked.Add(() => OnPressConfirm(index, convert));
        card.CooldownCounterId = convert.GetCounterHolderComponent()?.Counters.FirstOrDefault() ?? 0;
        await Task.WhenAll(ProcessCardCosts(convert, card), card.SetToInfo(convert));
    }

    /// <summary>A card that comes on show after the screen was filled appears as soon as it is ready.</summary>
    private async Task ShowWhenReady(ItemCard card, Task ready)
    {
        await ready;
        if (Owner.IsAlive() && card.IsAlive())
            await card.Show();
    }

    private async Task RemoveCard(int index)
    {
        var card = Converts[index].Card!;
        // Emptied before the wait, so that UpdateLocal does not remove the card again next frame
        // and a convert that returns meanwhile gets a fresh one.
        Converts[index].Card = null;
        cardsLeaving++;
        await card.Hide();
        cardsLeaving--;
        card.OrNull()?.SceneObject.Destroy();
    }

    /// <summary>
    /// The first condition that answers no locks the card with its title. A condition without a
    /// predicate counts as met, and a convert without conditions is always open.
    /// </summary>
    private void ProcessCardButton(EntityRef convert, ItemCard card)
    {
        if (convert.GetConvertEnablePredicatesComponent() is { } conditions)
        {
            foreach (var condition in conditions.Predicates)
            {
                if (condition.Predicate?.IsReady(Hero, buildingPlace) is not false)
                    continue;

                card.SetLock(condition.Title);
                return;
            }
        }

        card.SetActive();
    }

    private void OnChangeReact()
    {
        foreach (var (convert, card) in Converts)
        {
            if (card is not null)
                ProcessCardCosts(convert, card).Forget();
        }
    }

    private void OnPressConfirm(int index, EntityRef convert)
    {
        var world = Owner.World;
        if (convert.GetConvertExecuteAbilityComponent() is { } ability)
        {
            // The ability command names only the ability, so the building is passed through the
            // hero's target, which has to be set first.
            Hero.GetActionTargetComponent()?.Target = buildingPlace.GUID;
            world.Command(new ExecuteAbilityClientCommand(ability.AbilityId));
            CloseAfter(convert);
            return;
        }

        // Stored before the request goes out, so that the answer finds it.
        buyingConvert = convert;
        world.Command(new ItemBoughtIntentionCommand(convert));
        world.Connections.SendCommandToServer(
            new ChangeResourceIntentCommand(index, buildingPlace.GUID, Hero.GUID, Count: 1)
        );
    }

    private void CloseAfter(EntityRef bought)
    {
        // Converts without this tag leave the screen open for another purchase.
        if (bought.ContainsMask<ConvertHideUIOnBoughtTagComponent>())
            Close();
    }

    private void Close() => Owner.World?.Command(new HideUICommand(Owner.UiId, Owner));
}
