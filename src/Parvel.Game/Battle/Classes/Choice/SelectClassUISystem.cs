/*
 * Keeps the class and tier being looked at, locks the buttons for whatever forbids taking the
 * class, and sends the decision to the server. It starts in UseEquip; BuyOnSelectUICommand
 * switches it to BuyEquip, which looks up the barracks' offer asynchronously and then shows its
 * tier and price. Card clicks, building changes and the fixed update rerun various Check methods,
 * each of which sets or releases one lock on SelectClassMain. Hero input is paused after init and
 * given back on taking, closing or hiding.
 */
namespace Systems;

/// <summary>The class choice in a battle: for a price at the barracks, or free for gear in hand. The hero waits meanwhile.</summary>
public sealed partial class SelectClassUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IAfterEntityInit,
        IFixedUpdatable,
        ILateUpdatable,
        IReactEntity,
        IReactCommand<ShowUICommand>,
        IReactCommand<HideUICommand>,
        IReactGlobalCommand<ClickHeroCardCommand>,
        IReactGlobalCommand<TakeHeroCommand>,
        IReactGlobalCommand<CloseChoiceWindowCommand>,
        IReactCommand<ReleaseClassUILockCommand>,
        IReactCommand<SetFreePriceCommand>,
        IReactCommand<SetClassInfoTierUICommand>,
        IReactCommand<BuyOnSelectUICommand>,
        IReactComponentGlobal<ClassWasChangedTagComponent>,
        IReactComponentGlobal<DeathTagComponent>
{
    private readonly StockWatch stock = new();
    private SelectClassMain main = null!;
    private SelectClassUIAvailabilitySystem availability = null!;
    private State state;
    private EntityRef barracksPlace;
    private EntityRef convert;
    private int convertIndex;
    private bool isRebuildContentReady;
    private Task<(int Index, EntityRef Offer)>? LoadBoughtRewardTask { get; set; }
    /// <summary>
    /// Set when the first lookup starts, so that UpdatePrice does not report a missing offer before
    /// one was asked for.
    /// </summary>
    private bool hasLookedUpOffer;

    private enum State
    {
        /// <summary>
        /// The zero value, hence the state until a command says otherwise; taking a class then
        /// names no barracks.
        /// </summary>
        UseEquip,
        BuyEquip,
    }

    public int SelectedClassId { get; private set; }

    /// <summary>The tier whose figures are shown.</summary>
    public int NeededTierId { get; private set; }

    private static EntityRef Hero => LazyMainCharacter.Get();

    public override void InitSystem()
    {
        main = Owner.RequireView<SelectClassMain>();
        Owner.TryGetSystem(out availability);
        (SelectedClassId, NeededTierId) = Hero.GetClassInfoComponent().GetActualClass();
        InitPresentation();
    }

    public void AfterEntityInit()
    {
        CheckTimeOut();
        CheckBarracks();
        CheckCurrentClass();
        CheckClassAvailability();
        SetInputPaused(true);
        main.SetSelect();
    }

    public void CommandReact(ShowUICommand command) => stock.Start(UpdatePrice);

    public void CommandReact(HideUICommand command)
    {
        SetInputPaused(false);
        stock.Stop();
    }

    public void CommandReact(BuyOnSelectUICommand command)
    {
        // Set first, since the three calls below decide by it: under UseEquip, UpdateBarracks
        // would return at once.
        state = State.BuyEquip;
        UpdateBarracks().Forget();
        CheckBarracks();
        CheckTimeOut();
    }

    public void CommandReact(ReleaseClassUILockCommand command)
    {
        state = State.UseEquip;
        main.ReleaseLockBarracks();
        main.ReleaseLockCooldown();
    }

    public void CommandReact(SetFreePriceCommand command) => main.SetFreePrice();

    public void CommandReact(SetClassInfoTierUICommand command)
    {
        NeededTierId = command.TierId;
        UpdateHeroInfo();
    }

    public void CommandGlobalReact(ClickHeroCardCommand command)
    {
        // Stored before the rest, because PresentSelection and the checks read SelectedClassId
        // rather than the command.
        SelectedClassId = command.ClassID;
        PresentSelection();
        CheckTimeOut();
        CheckClassLimit();
        CheckCurrentClass();
        CheckClassAvailability();
    }

    /// <summary>
    /// UseEquip sends the hero and the class; BuyEquip adds the place and the offer's index there.
    /// With no living place nothing is sent, and this method leaves the input as it is.
    /// </summary>
    public void CommandGlobalReact(TakeHeroCommand command)
    {
        var server = Owner.World.Connections;
        if (state == State.UseEquip)
            server.SendCommandToServer(new ClassSelectionConfirmNetworkCommand(Hero.GUID, SelectedClassId));
        else if (barracksPlace.IsAlive())
            server.SendCommandToServer(
                new ClassSelectionConfirmWithBuyEquipNetworkCommand(
                    Hero.GUID,
                    SelectedClassId,
                    barracksPlace.GUID,
                    convertIndex
                )
            );
        else
            return;

        SetInputPaused(false);
    }

    public void CommandGlobalReact(CloseChoiceWindowCommand command)
    {
        Owner.World.Connections.SendCommandToServer(new ClassSelectionCancelNetworkCommand(Hero.GUID));
        SetInputPaused(false);
    }

    public void ComponentReactGlobal(ClassWasChangedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && component.Owner == Hero)
            main.ReleaseLockCooldown();
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || component.Owner != Hero)
            return;

        // Its handler above tells the server of the cancel and gives the input back; hiding the
        // window is a separate step.
        Owner.World.Command(new CloseChoiceWindowCommand());
        Close();
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        // Buildings added and removed are treated alike, since either can change the side's
        // barracks or its offer.
        if (!entity.ContainsMask<BuildingTagComponent>())
            return;

        if (!BuyEquipOnSelectHelper.FindBarracksPlace(Hero).IsAlive())
            Close();
        UpdateBarracks().Forget();
        CheckBarracks();
    }

    public void FixedUpdateLocal()
    {
        // Polled, since the number of other players in the class can change while the selected
        // card stays the same.
        CheckClassLimit();
        CheckClassAvailability();
    }

    public void UpdateLateLocal()
    {
        main.SetCurrentLock();
        if (!isRebuildContentReady)
            return;

        main.RebuildContent();
        isRebuildContentReady = false;
    }

    public override void Dispose()
    {
        stock.Stop();
        base.Dispose();
    }

    private static void SetInputPaused(bool isPaused) => Hero.GetInputListenerTagComponent()?.IsPaused = isPaused;

    private void Close() => Owner.World.Command(new HideUICommand(UIIdentifierMap.SelectClassUIIdentifier));

    /// <summary>Buying the hero's own class again never waits.</summary>
    private void CheckTimeOut()
    {
        var rebuys = state == State.BuyEquip && SelectClassUIAvailabilitySystem.IsCurrentClass(SelectedClassId);
        // Null, from a rebuy or a hero without the tag, becomes 0 and unlocks. A Timeout 12 s
        // ahead locks with a countdown from 12; one already past gives a negative number, which
        // SetLockCooldown treats as unlocked.
        var left = rebuys ? null : Hero.GetClassWasChangedTagComponent()?.Timeout - Time.UtcNow;
        main.SetLockCooldown((float)(left?.TotalSeconds ?? 0));
    }

    private void CheckBarracks()
    {
        // Just an explicit false locks: without a predicates component the result is null, and the
        // lock is released.
        if (state == State.BuyEquip && Owner.GetPredicatesComponent()?.IsReady(Hero, Owner) is false)
            main.SetLockBarracks();
        else
            main.ReleaseLockBarracks();
    }

    private void CheckClassLimit()
    {
        if (availability.IsAboveLimit(SelectedClassId))
            main.SetLockClassLimit();
        else
            main.ReleaseLockClassLimit();
    }

    private void CheckCurrentClass()
    {
        if (SelectClassUIAvailabilitySystem.IsCurrentClass(SelectedClassId))
            main.SetLockCurrentClass();
        else
            main.ReleaseLockCurrentClass();
    }

    private void CheckClassAvailability()
    {
        if (SelectClassUIAvailabilitySystem.IsLockedClass(SelectedClassId))
            main.SetLockAvailableHero();
        else
            main.ReleaseLockAvailableHero();
    }

    private bool IsLookingUpOffer => LoadBoughtRewardTask is { IsCompleted: false };

    /// <summary>Looks the offer up anew each time, since an upgrade of the barracks puts another on show.</summary>
    private async Task UpdateBarracks()
    {
        // A call during a running lookup is dropped, not queued, so two lookups cannot overwrite
        // each other's convert and convertIndex.
        if (state != State.BuyEquip || IsLookingUpOffer)
            return;

        barracksPlace = BuyEquipOnSelectHelper.FindBarracksPlace(Hero);
        if (!barracksPlace.IsAlive())
        {
            main.SetSelect();
            return;
        }

        hasLookedUpOffer = true;
        // If the lookup throws, convert and convertIndex keep their former values; if the hero
        // died meanwhile, they become an empty entity and 0.
        LoadBoughtRewardTask = BuyEquipOnSelectHelper.GetBoughtReward(Hero, barracksPlace);
        (convertIndex, convert) = await LoadBoughtRewardTask;

        // An offer that carries a class also sets the tier shown, so the figures match what is
        // sold.
        if (convert.GetClassInfoComponent() is { } sold)
            CommandReact(new SetClassInfoTierUICommand(sold.GetActualClass().TierId));
        CheckTimeOut();
        UpdatePrice();
    }

    private void UpdatePrice()
    {
        // While a lookup runs, convert may still be the previous offer, so its price is held back
        // until the task completes.
        if (state == State.BuyEquip && barracksPlace.IsAlive() && hasLookedUpOffer && !IsLookingUpOffer)
            ShowPrice();
    }

    private void ShowPrice()
    {
        // A missing piece is logged and leaves the buttons as they are; otherwise SetCost shows
        // the free button if all costs are 0, else the buy button.
        if (!convert.IsAlive())
            Owner.World.Debug.LogError("_convert is null");
        else if (convert.GetConvertCostComponent() is not { } price)
            Owner.World.Debug.LogError("_convert.GetConvertCostComponent() is null");
        else if (price.Costs is null)
            Owner.World.Debug.LogError("_convert.GetConvertCostComponent().Costs is null");
        else
            main.SetCost(convert.GetConvertCostInfo(Hero)).Forget();
    }
}
