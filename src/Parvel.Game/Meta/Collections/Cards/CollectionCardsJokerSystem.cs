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
        var isReady = JokerPoints >= Rules.RefundPointsMax;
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
        SelectJokerCardRequest(cardId).Forget();
        PlaySound(OnCollectionRarecardRoot);
    }

    private async Task SelectJokerCardRequest(int cardId)
    {
        (cachedJokerSelectedCard, isWaitResponce) = (cardId, true);
        View.JokerBarSlider.SetValue(0, isAsync: true);

        var request = new SpendCurrencyForSpecificCollectionElementRequest(
            ProgressionCurrencyIdentifierMap.CurrencyJokerPoints,
            cardId
        );
        await Ask(request, "SelectJokerCardRequest: response.IsLeft");
    }

    private void StopWaiting()
    {
        isWaitResponce = false;
        if (cachedJokerSelectedCard != 0)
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
