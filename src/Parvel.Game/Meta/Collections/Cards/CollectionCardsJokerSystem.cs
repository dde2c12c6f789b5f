using static QOVAFramework.Engine.AudioTriggerIdentifierMap;

namespace Systems;

/// <summary>Fills the joker bar with spare cards and, once it is full, lets the player choose a card for it.</summary>
public sealed class CollectionCardsJokerSystem
    : CollectionScreenSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<CollectionAddJokerCardCommand>
{
    private bool isWaitResponce;
    private int cachedJokerSelectedCard;
    private Task<bool> choice = Task.FromResult(false);

    /// <summary>Holds the draw button while a joker's answer waits, as a draw's own request does.</summary>
    private readonly SetFlag isChoiceAnswered = new(true);

    /// <summary>
    /// Until the server answers, the points may still read as full and the chosen card as missing, so offering the
    /// choice again would spend one joker twice. The server pushes what it changed before it answers: once the answer
    /// is in, the points tell whether another joker is ready.
    /// </summary>
    private bool IsChoiceWaiting => !choice.IsCompleted;

    public override void InitSystem()
    {
        base.InitSystem();
        View.PurchaseCardButton.Enable.AddFlag(isChoiceAnswered);
    }

    /// <summary>The view can outlive the system, and its button with it.</summary>
    public override void Dispose()
    {
        View?.PurchaseCardButton.Enable.RemoveFlag(isChoiceAnswered);
        base.Dispose();
    }

    public void CommandReact(CollectionAddJokerCardCommand command) => UpdateBuyCard(command.CardID, FlyToJoker);

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (isWaitResponce)
            StopWaiting();
    }

    protected override void SetVisual()
    {
        CheckReadyToJokerState();
        UpdateJokerBar();
    }

    private void FlyToJoker()
    {
        PlaySound(OnCollectionRarecardReveal);
        View.BuyCard.TrailToJokerAnimation(() =>
        {
            World.Command(new AnalyticsCollectionJokerGettedCommand());
            Cards.UpdateRandomCard = !CheckReadyToJokerState();
            UpdateJokerBar();
        });
    }

    private void UpdateJokerBar()
    {
        // The count shows every point, past a full joker too: those are kept for the next one. The bar stops at full.
        var bar = View.JokerBarSlider;
        var ratio = (float)JokerPoints / Rules.RefundPointsMax;
        View.JokerCount.Text = $"{JokerPoints}/{Rules.RefundPointsMax}";
        if (ratio == bar.Value)
            return;

        bar.SetValue(ratio, isAsync: ratio >= bar.Value);
        Cards.IsGetCardButtonActive.Value = true;
    }

    private bool CheckReadyToJokerState()
    {
        var isReady = !IsChoiceWaiting && JokerPoints >= Rules.RefundPointsMax;
        if (isReady)
            JokerSelectCardState();
        else
            View.SetDefaultState(updateFloating: false);
        return isReady;
    }

    private void JokerSelectCardState()
    {
        View.SetJokerState(Shown, Current, Choose, TryToOpenCard);
        PlaySound(OnCollectionRarecardGlance);
    }

    private void Choose(int cardId)
    {
        if (!IsChoiceWaiting)
            choice = SelectJokerCardRequest(cardId);
    }

    private async Task<bool> SelectJokerCardRequest(int cardId)
    {
        (cachedJokerSelectedCard, isWaitResponce) = (cardId, true);
        View.JokerBarSlider.SetValue(0, isAsync: true);
        PlaySound(OnCollectionRarecardRoot);

        var request = new SpendCurrencyForSpecificCollectionElementRequest(
            ProgressionCurrencyIdentifierMap.CurrencyJokerPoints,
            cardId
        );
        isChoiceAnswered.Value = false;
        try
        {
            return await Ask(request, "SelectJokerCardRequest: response.IsLeft");
        }
        finally
        {
            isChoiceAnswered.Value = true;
        }
    }

    private void StopWaiting()
    {
        isWaitResponce = false;
        UpdateJokerBar();
    }

    /// <summary>The card's slot opens here only when the card's push has come; otherwise it shows opened next time.</summary>
    private void TryToOpenCard()
    {
        StopSound(OnCollectionRarecardRoot);
        StopSound(OnCollectionRarecardGlance);
        PlaySound(OnCollectionRarecardStack);
        Owner.Command(new CollectionOpenCardCommand(cachedJokerSelectedCard));
    }
}
