/*
 * Drives the construction screen of one building place. A show command notes the place and starts
 * ReplaceCard, which hides the former card, loads the next building's model and shows a new card
 * for it. A click sends the order to the server, and UpdateLocal then watches the place to see the
 * result, replacing the card or closing the screen. Meanwhile the stock watch rewrites the price
 * when resources change. Since the card work is asynchronous, each step after an await checks that
 * its objects still exist.
 */
namespace Systems;

/// <summary>Offers a place's next building on a card, orders it, and follows the place until there is no more to build.</summary>
public sealed class BuildingsConstructionUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactCommand<ShowUICommand>,
        IReactCommand<HideUICommand>
{
    private readonly StockWatch stock = new();
    private BuildingsConstructionWidget widget = null!;
    private CloseUIComponent? closeUIComponent;
    /// <summary>
    /// The model that the current card describes; it comes either from the place's preset or from
    /// ownModel.
    /// </summary>
    private EntityRef buildingModel;
    /// <summary>
    /// The model made here for an upgrade, and so destroyed here. A preset's model is not kept in
    /// this field.
    /// </summary>
    private EntityRef ownModel;
    /// <summary>
    /// The number of the latest ReplaceCard run. If runs 1 and 2 overlap, run 1 finds 2 here after
    /// its awaits and gives up.
    /// </summary>
    private int cardsBegun;

    /// <summary>Raised as the screen is told to close.</summary>
    public event Action? OnDispose;

    public EntityRef BuildingPlace { get; private set; }

    /// <summary>What stood on the place, and its level, when the card was last built.</summary>
    private Guid? LastOccupied { get; set; }
    private int LastLevel { get; set; }
    public BuildingCard? BuildingCard { get; private set; }

    private UpgradeCounterCollectionComponent? Levels => BuildingPlace.GetUpgradeCounterCollectionComponent();
    private Guid? Occupant => BuildingPlace.GetBuildingPlaceOccupiedTagComponent()?.Building;
    /// <summary>
    /// A free place is not finished, whatever its levels say.
    /// </summary>
    private bool IsFinished => BuildingPlace.IsBuiltOn && !BuildingPlace.HasNextLevel;

    public override void InitSystem()
    {
        widget = Owner.RequireView<BuildingsConstructionWidget>();
        closeUIComponent = Owner.World.GetSingleComponent<CloseUIComponent>();
    }

    public void CommandReact(ShowUICommand command)
    {
        // The open screen hears the command again when its place is used again: a second card would stand over the
        // first, and both would order the building.
        if (!Owner.World.TryGetEntityByID(command.Owner, out var place) || place == BuildingPlace)
            return;

        BuildingPlace = place;
        if (IsFinished)
        {
            Close();
            return;
        }

        (LastOccupied, LastLevel) = (Occupant, Levels?.UpgradeLevel ?? 0);
        ReplaceCard().Forget();
        stock.Start(() => OnResourceChanged().Forget());
        closeUIComponent?.Open();
    }

    public void CommandReact(HideUICommand command)
    {
        OnDispose?.Invoke();
        stock.Stop();
        BuildingCard.OrNull()?.ConfirmButton.Button.Interactable = false;
    }

    /// <summary>The server never answers an order: a new building and a new level on the place are its yes.</summary>
    public void UpdateLocal()
    {
        // Nothing to follow before the first show command, or once the place is gone.
        if (!BuildingPlace.IsAlive())
            return;

        var occupant = Occupant;
        // The screen closes when the place has no upgrade levels, has nothing left to build, or
        // has lost the building that stood on it. Otherwise a new card needs both the occupant and
        // the level to differ from the noted pair; if only one has changed so far, a later update
        // looks again.
        if (Levels is not { } levels || IsFinished || (occupant is null && LastOccupied is not null))
            Close();
        else if (occupant != LastOccupied && levels.UpgradeLevel != LastLevel)
        {
            (LastOccupied, LastLevel) = (occupant, levels.UpgradeLevel);
            // The new pair is noted first, so the next update does not start another replacement
            // for the same change.
            OnBuildingLevelUp().Forget();
        }
    }

    public override void Dispose()
    {
        stock.Stop();
        ownModel.QovaDestroy();
        closeUIComponent?.Close();
        base.Dispose();
    }

    private void Close() => Owner.World.Command(new HideUICommand(Owner.UiId));

    private Task OnBuildingLevelUp() => ReplaceCard();

    private async Task ReplaceCard()
    {
        var (attempt, former) = (++cardsBegun, BuildingCard.OrNull());
        // With no current card, a price change during the replacement finds nothing to write to.
        BuildingCard = null;
        if (former is not null)
        {
            // The old card can't order anything while its hide animation plays.
            former.ConfirmButton.Button.Interactable = false;
            await former.Hide();
        }

        var model = Owner.IsAlive() ? await UpdateBuildingModel() : default;
        // Gives up if the screen has died, no model was found, or a newer run has begun during the
        // awaits.
        if (!Owner.IsAlive() || !model.IsAlive() || attempt != cardsBegun)
            return;

        buildingModel = model;
        var card = BuildingCard = CreateBuildingCard();
        // Texts, icon and price are filled in before the show animation starts.
        await Task.WhenAll(SetupStaticCardData(card), RedrawCard());
        if (card.IsAlive())
            await card.Show();
    }

    private async Task<EntityRef> UpdateBuildingModel()
    {
        // A free place at level 0, or without levels, offers its preset's building; without a
        // preset there is no model, and so no card.
        if (!BuildingPlace.IsBuiltOn && Levels is null or { UpgradeLevel: 0 })
            return BuildingPlace.GetBuildingConstructionPresetComponent() is { } preset
                ? await preset.GetBuildingModel()
                : default;

        var id = Levels!.GetCurrentUpgradeData().BuildingUpgradeContainerIndex;
        var container = await Owner.World.Pools.GetEntityContainerFromPool(id);
        // An empty result makes ReplaceCard stop without a card.
        if (!Owner.IsAlive() || container is null)
            return default;

        // The former model is destroyed only once the container of the next one has loaded.
        ownModel.QovaDestroy();
        return ownModel = container.GetEntityModel(Owner.World);
    }

    private BuildingCard CreateBuildingCard()
    {
        var card = widget.BuildingCardTemplate.Instantiate(widget.ContentRoot);
        card.BuildingID = buildingModel.GetContainerName();
        card.Header.Term = BuildingPlace.IsBuiltOn ? "ui_building_upgrade" : "ui_building_build";
        card.SceneObject.SetActive(true);

        // The index is read when the card is made, so a later change of buildingModel does not
        // alter what this card orders on a free place.
        var (button, container) = (card.ConfirmButton.Button, buildingModel.GetActorContainerID().ContainerIndex);
        button.Interactable = false;
        button.Clicked.Add(() =>
        {
            // Disabled before the order is sent, so a second click cannot repeat it.
            button.Interactable = false;
            ClickOnButtonReact(container);
        });
        return card;
    }

    private async Task SetupStaticCardData(BuildingCard card)
    {
        card.Title.Term = buildingModel.GetNameComponent()?.Name.ToString(buildingModel);
        card.Description.Term = buildingModel.GetPerkDescriptionComponent()?.Description.ToString(buildingModel);
        var icon = buildingModel.GetIconComponent() is { } picture ? await picture.GetSprite() : null;
        // The card may have been destroyed while its icon was loading.
        card.OrNull()?.Icon.Sprite = icon;
    }

    private Task RedrawCard()
    {
        if (BuildingCard.OrNull() is not { } card || IsFinished)
            return Task.CompletedTask;

        // Only an explicit refusal marks the card as sold; a model without predicates is not
        // blocked.
        if (buildingModel.GetPredicatesComponent()?.IsReady(buildingModel, BuildingPlace) is false)
        {
            card.SetSold();
            return Task.CompletedTask;
        }

        // Without a price the card gets an empty cost list.
        return card.SetCost(Price?.GetCostInfo(LazyMainCharacter.Get()) ?? []);
    }

    /// <summary>Writes the price again, without asking anew whether the building is blocked.</summary>
    private Task OnResourceChanged()
    {
        if (BuildingCard.OrNull() is not { } card || Price is not { } price)
            return Task.CompletedTask;

        return card.SetCost(price.GetCostInfo(LazyMainCharacter.Get()));
    }

    /// <summary>The next level's price on a building, the building's own on a free place; none once all are built.</summary>
    private ICounterCollectionComponent? Price =>
        !BuildingPlace.IsBuiltOn ? buildingModel.GetBuildingCostComponent()
        : Levels is { IsFullUpgraded: false } levels ? levels
        : null;

    /// <summary>
    /// Sends an upgrade order for a building with levels left, asking for the level after the
    /// current one: at level 1 it asks for 2. A free place with a preset orders the card's
    /// container at level 0. In any other case there is nothing to order, and the screen closes.
    /// </summary>
    private void ClickOnButtonReact(int container)
    {
        var (server, place) = (Owner.World.Connections, BuildingPlace.GUID);
        if (BuildingPlace.IsBuiltOn && Levels is { IsFullUpgraded: false } levels)
        {
            var next = levels.GetCurrentUpgradeData().BuildingUpgradeContainerIndex;
            server.SendCommandToServer(
                new BuildUpgradeIntentionsCommand(next, place, LazyMainCharacter.Get().GUID, levels.UpgradeLevel + 1)
            );
        }
        else if (!BuildingPlace.IsBuiltOn && BuildingPlace.ContainsMask<BuildingConstructionPresetComponent>())
            server.SendCommandToServer(new BuildConstructionIntentionsCommand(container, place, LevelUpgrade: 0));
        else
            Close();
    }
}
