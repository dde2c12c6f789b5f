/*
 * Wires a menu screen's back, home and gold buttons to commands that enable another screen and
 * disable this one, and keeps its currency widgets in step with the player's progress. InitSystem
 * checks what it needs, then pairs each widget present with its currency; the buttons get their
 * listeners only when the screen is enabled. A CustomizeLinkCommand records which screen opened
 * this one, and that link outranks the header's own back target until it is used or home is
 * pressed. Updates of the user data refresh the counters through the same pairs.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Systems;

/// <summary>Runs a menu screen's header: where its buttons lead, and its currency counters.</summary>
public sealed class MetaHeaderScreenSystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<CustomizeLinkCommand>,
        IReactCommand<EnableUICommand>
{
    private readonly List<(MetaResourceWidgetComponent Widget, ProgressionCurrency Currency)> counters = [];
    /// <summary>
    /// Stays null when InitSystem finds a fault; the counters are then empty too, so later commands
    /// change nothing on screen.
    /// </summary>
    private MetaHeaderScreenMonoComponent? view;
    private CustomizeLinkCommand? link;

    private World World => Owner.World;

    public override void InitSystem()
    {
        if (FindFault() is { } fault)
        {
            World.Debug.LogError(fault);
            return;
        }

        view = Owner.RequireView<MetaHeaderScreenMonoComponent>();
        var progress = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        Count(view.metaGoldWidget, CurrencyGold);
        Count(view.metaRatingWidget, CurrencyRating);
        Count(view.metaSeasonRatingWidget, CurrencySeasonRating);
        InitCounters();
        UpdateCounters();

        void Count(MetaResourceWidgetComponent? widget, int currencyId)
        {
            if (widget is not null)
                counters.Add((widget, progress.GetCurrency(currencyId)));
        }
    }

    /// <summary>
    /// Initialising again leaves the numbers alone, since a widget accepts only its first Init, but
    /// it does reload the icons.
    /// </summary>
    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        InitCounters();
        UpdateCounters();
    }

    public void CommandReact(CustomizeLinkCommand command) => link = command;

    /// <summary>
    /// Holding clears the earlier listeners, so a screen that is enabled many times still runs one
    /// action for each click.
    /// </summary>
    public void CommandReact(EnableUICommand command)
    {
        view?.BackButtonAddListener(ReturnOrGoBack, hold: true);
        view?.HomeButtonAddListener(GoHome, hold: true);
        view?.GoldAddButtonAddListener(OfferGold, hold: true);
        UpdateCounters();
    }

    /// <summary>
    /// Returns the first fault found, or null. The checks come before InitSystem's RequireView and
    /// its read of the user data, which rely on them.
    /// </summary>
    private string? FindFault()
    {
        if (Owner.GetUITagComponent() is null)
            return "Owner not contain the component UITagComponent";
        if (Owner.View is null)
            return "Owner not contain the component ViewComponent";
        if (Owner.FindView<MetaHeaderScreenMonoComponent>() is null)
            return $"Not found {nameof(MetaHeaderScreenMonoComponent)}";
        return World.GetSingleComponent<UserDataHolderComponent>() is null
            ? "Not found the single component UserDataHolderComponent"
            : null;
    }

    private void InitCounters()
    {
        foreach (var (widget, currency) in counters)
        {
            // Given its number before its icon has loaded, not after: the update of the counters that follows at once
            // would otherwise run the number up from zero with the flourish of a gain that the player never made.
            widget.Init(currency.Amount.Value);
            LoadIcon(widget, currency.Index).Forget();
        }
    }

    private async Task LoadIcon(MetaResourceWidgetComponent widget, int currencyId)
    {
        var look = World.GetSingleComponent<ProgressionCurrenciesComponent>().GetVisualDataById(currencyId);
        var icon = await Assets.Load<Sprite>(look.ImageAssetGuid);
        // The widget may have been destroyed while the sprite was loading.
        if (widget.IsAlive())
            widget.IconSpite = icon;
    }

    private void UpdateCounters()
    {
        foreach (var (widget, currency) in counters)
            widget.UpdateCurrencies(currency.Amount.Value);
    }

    private void ReturnOrGoBack()
    {
        // A link that names this very screen would only reopen it, so it counts as no link.
        if (link is not { } origin || origin.UIIdentifier == Owner.UiId)
        {
            GoBack();
            return;
        }

        // The class and skin go back as they came: a link of screen 7, class 2 and skin 5 enables
        // screen 7 and hands it those same values.
        var answer = new ReturnFromLinkCommand(origin.UIIdentifier, origin.ClassID, origin.SkinId);
        World.Command(new EnableUICommand(origin.UIIdentifier, Callback: screen => screen.Command(answer)));
        DisableSelf();
        // A link serves one return; the next press of back follows the header's own target unless
        // a new link arrives.
        link = null;
    }

    private void GoBack()
    {
        if (FindTargets() is not { } targets || view is not { Enabled: true })
            return;

        EnableOrHub(targets.OpenOnClickBackButton);
        DisableSelf();
    }

    private void GoHome()
    {
        // Forgotten before the checks, so that a later press of back does not lead to the old
        // origin, even when this press is refused.
        link = null;
        if (FindTargets() is not { } targets || view is not { Enabled: true })
            return;

        DisableSelf();
        EnableOrHub(targets.OpenOnClickHomeButton);
    }

    private void OfferGold()
    {
        // Without a shop to open the click does nothing, and this screen stays up.
        if (FindTargets()?.OpenOnClickGoldAddButton is not { } shop)
            return;

        DisableSelf();
        World.Command(new EnableUICommand(shop.Id, Callback: LinkToShop));
    }

    /// <summary>
    /// Runs on the shop's entity and names this screen as the origin, with class and skin left at
    /// 0, so that the shop can lead back here.
    /// </summary>
    private void LinkToShop(EntityRef shop)
    {
        shop.Command(new CustomizeLinkCommand(Owner.UiId));
        shop.OnShopUILoad().Forget();
    }

    private MetaHeaderScreenComponent? FindTargets()
    {
        if (Owner.TryGetQovaComponent(out MetaHeaderScreenComponent targets))
            return targets;

        World.Debug.LogError("Owner not contain the component MetaHeaderScreenComponent");
        return null;
    }

    /// <summary>
    /// A null target means the hub, and only then is the click sound played from here.
    /// </summary>
    private void EnableOrHub(UIIdentifier? target)
    {
        World.Command(new EnableUICommand(target?.Id ?? UIIdentifierMap.UserMainScreenUIIdentifier));
        if (target is null)
            World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnUIClicked, Owner));
    }

    private void DisableSelf() => World.Command(new DisableUICommand(Owner.UiId));
}
