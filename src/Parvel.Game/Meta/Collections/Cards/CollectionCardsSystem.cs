using static QOVAFramework.Engine.AudioTriggerIdentifierMap;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Systems;

/// <summary>Shows a collection's cards, draws one for gold, and flies it into its slot.</summary>
public sealed class CollectionCardsSystem
    : CollectionScreenSystem,
        IAfterEntityInit,
        ILateUpdatable,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<CollectionOpenCardCommand>,
        IReactCommand<EnableUICommand>
{
    private const int FewestCards = 5;

    private readonly HashSet<int> openedCards = [];
    private Sprite goldSprite = null!;
    private bool isLastCard;
    private bool isWaitUserUpdate;
    private int cardsBeforeDraw;

    // The header's gold is left to the header, which hands it the amount, animated, at every change of the user data.
    // A second hand-over of that same amount, from an observer of the gold here, would show it at once and so cut the
    // running count short: the number would jump to its end on every gain.
    public override void InitSystem()
    {
        base.InitSystem();
        World.Command(new SetCameraPresetCommand(CameraPresetIdentifierMap.CameraPreset_Menu));
        goldSprite = Assets.Get<Sprite>(
            Single<ProgressionCurrenciesComponent>().GetVisualDataById(CurrencyGold).ImageAssetGuid
        );
        View.PurchaseCardButton.Enable.AddFlag(Cards.IsGetCardButtonActive);
        View.PurchaseCardButton.Button.Clicked.Add(OnDrawClicked);
        View.HeaderBlocker.RaycastTarget = false;
    }

    /// <summary>The view can outlive the system, so its listener leaves with the system.</summary>
    public override void Dispose()
    {
        View?.PurchaseCardButton.Button.Clicked.Remove(OnDrawClicked);
        base.Dispose();
    }

    public void AfterEntityInit() => ReportReady();

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (!isWaitUserUpdate || !HoldsTheDraw())
            return;

        isWaitUserUpdate = false;
        UpdateCardsUI();
    }

    public void CommandReact(CollectionOpenCardCommand command) => OpenCardProcess(command.CardID);

    public void CommandReact(EnableUICommand command)
    {
        View.CollectionParent.SetActive(true);
        // A page hidden while a card opens, as when the connection drops, never hears the end of that animation, which
        // is what frees the header: shown again, it would find back and home blocked for good.
        View.HeaderBlocker.RaycastTarget = false;
        // The header takes its back button again each time the page is shown, and a return from the shop shows the
        // page without another collection: unbound here, back would then skip the road and lead to the hub.
        Header.BackButtonAddListener(BackButtonListener, hold: true);
        isLastCard = false;
        AllowNextDraw();
    }

    public void UpdateLateLocal()
    {
        if (!Cards.UpdateRandomCard)
            return;

        UpdateButtonRandomCard();
        Header.Enabled = true;
        Cards.UpdateRandomCard = false;
    }

    protected override void SetVisual()
    {
        if (Shown.Id == 0)
            return;

        SetStartState();

        var isOpened = Progress.UnlockedCollections.TryGetValue(Shown.Id, out var owned);
        foreach (var card in Shown.Elements.Values)
        {
            var copies = owned?.CopiesOf(card.Id) ?? 0;
            View.SlotOf(card).Init(copies > 0, card, copies).Forget();
            if (copies > 0)
                openedCards.Add(card.Id);
        }

        UpdateMainVisual();
        Cards.UpdateRandomCard |= isOpened;
        if (isOpened)
        {
            var close = View.CloseBuyCardButton;
            close.Clicked.Clear();
            close.Clicked.Add(() => close.Interactable = false);
            View.SetDefaultState(updateFloating: true);
            View.DialogPersonImage.Sprite = Assets.Get<Sprite>(Shown.ModelAssetGuid);
        }
        else
            View.SetLockState();
    }

    private void SetStartState()
    {
        Header.BackButtonAddListener(BackButtonListener, hold: true);
        (View.Title.Term, View.CollectionDescription.Term) = (
            Shown.TitleLocalizationKey,
            Shown.DescriptionLocalizationKey
        );
        View.CollectionUIData.CollectionCardsPanel.State = Shown.Elements.Count - FewestCards;
    }

    private void UpdateMainVisual() => View.CountCardsText.Text = $"{Current.Cards.Count}/{Shown.CardCounts}";

    // The price is always shown as affordable: too little gold is answered on the click.
    private void UpdateButtonRandomCard()
    {
        if (Cards.SelectedCollectionVisualData is not null)
            View.PurchaseCardButton.SetCost([(goldSprite, Rules.CardPrice, true)]);
    }

    private void OnDrawClicked() => ClickRandomCard().Forget();

    private async Task ClickRandomCard()
    {
        if (isLastCard)
            return;

        (isWaitUserUpdate, Cards.IsGetCardButtonActive.Value) = (true, false);
        View.CloseBuyCardButton.Interactable = false;
        (Cards.CachedJokerCurrency, cardsBeforeDraw) = (JokerPoints, Current.Cards.Count);
        PlaySound(OnUIClicked);
        if (Gold - Rules.CardPrice < 0)
        {
            SwitchTo(UIIdentifierMap.ShopUIIdentifier, ReturnToCollection);
            Cards.IsGetCardButtonActive.Value = true;
            return;
        }

        var drawn = await Ask(new SpendCurrencyForRandomCollectionElementRequest(CurrencyGold));
        // The page may have been let go while the answer was on its way: reaching its world through it then threw.
        if (!Owner.IsAlive())
            return;

        // Back and home stay shut from the server's yes until the card has opened.
        if (drawn)
        {
            Header.Enabled = false;
            return;
        }

        // Waiting on after a refused draw would leave the draw button dead: no push holds a draw that never happened.
        isWaitUserUpdate = false;
        AllowNextDraw();
    }

    /// <summary>
    /// Whether the data pushed holds the draw: a card more, or the joker points of a spare one. Other pushes may come
    /// first, and the last card of the list would then be an old one, shown as drawn while the real draw went unseen.
    /// </summary>
    private bool HoldsTheDraw() => Current.Cards.Count > cardsBeforeDraw || JokerPoints > Cards.CachedJokerCurrency;

    private void ReturnToCollection(EntityRef shop)
    {
        shop.OnShopUILoad().Forget();
        if (shop.TryGetQovaComponent(out MetaHeaderScreenComponent header))
            header.OpenOnClickBackButton = Owner.GetUITagComponent().UIIdentifier;
    }

    private void UpdateCardsUI()
    {
        if (!View.SceneObject.ActiveInHierarchy || Current.Cards.Count == 0)
            return;

        var cardId = Current.Cards[^1].Value;
        World.Command(new AnalyticsCollectionCardBuyCommand(cardId, IsFirstGetting: openedCards.Add(cardId)));
        View.CloseBuyCardButton.Clicked.Clear();
        View.SetRandomRewardState();
        if (JokerPoints > Cards.CachedJokerCurrency)
            Owner.Command(new CollectionAddJokerCardCommand(Current.DuplicateIndex));
        else
            UpdateBuyCard(cardId, () => OnClickBuyedCard(cardId));
    }

    private void OnClickBuyedCard(int cardId)
    {
        PlaySound(OnCollectionCardFlyaway);
        View.BuyCard.TrailToCardAnimation(
            View.SlotOf(Shown.GetElementVisualDataById(cardId)).SceneObject,
            () =>
            {
                OpenCardProcess(cardId);
                StopSound(OnCollectionCardFlyaway);
                PlaySound(OnCollectionCardStack);
            }
        );
    }

    private void OpenCardProcess(int cardId)
    {
        var copies = Current.CopiesOf(cardId);
        if (copies == 0)
            return;

        isLastCard = Current.Cards.Count == Shown.CardCounts;
        // A card that the joker gave opens after the joker bar has freed the button: a draw clicked while it opens
        // would be freed again by this card's end, and a second draw could then be sent before the first is shown.
        Cards.IsGetCardButtonActive.Value = false;
        View.SetDefaultState(updateFloating: false);
        var card = Shown.GetElementVisualDataById(cardId);
        if (copies == 1)
            OpenCard(card);
        else
            AddStarToCard(View.SlotOf(card), copies);
        UpdateMainVisual();
    }

    private void OpenCard(ProgressionCollectionElementVisualData card)
    {
        var slot = View.SlotOf(card);
        slot.Init(open: true, card, copies: 1).Forget();
        View.HeaderBlocker.RaycastTarget = true;
        slot.OpenCard(CardHasOpened, () => View.HeaderBlocker.RaycastTarget = false);
        slot.OpenStar(0);
    }

    private void AddStarToCard(CollectionCardMonoComponent slot, int copies)
    {
        slot.SetHighlight(copies);
        slot.OpenStar(copies - 1, CardHasOpened);
    }

    private void CardHasOpened()
    {
        if (isLastCard)
            Owner.Command(new CollectionOpenRewardCommand());
        AllowNextDraw();
    }

    private void AllowNextDraw() => (Cards.UpdateRandomCard, Cards.IsGetCardButtonActive.Value) = (true, true);

    private void BackButtonListener()
    {
        SwitchTo(UIIdentifierMap.CollectionTrophyRoadScreenUIIdentifier);
        PlaySound(OnUIClicked);
    }
}
