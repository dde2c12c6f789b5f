namespace Systems;

/// <summary>One of the systems of the cards screen. They hear of another collection in the order in which they start.</summary>
public abstract class CollectionScreenSystem : MenuScreenSystem
{
    protected CollectionCardsComponent Cards { get; private set; } = null!;
    protected CollectionCardsMonoComponent View { get; private set; } = null!;
    protected ProgressionCollectionVisualData Shown => Cards.SelectedCollectionVisualData!;
    protected ProgressionCollectionData Rules => Single<ProgressionCollectionsComponent>().GetDataById(Shown.Id).Data;
    protected ProgressionCollection Current => Progress.UnlockedCollections[Progress.CurrentCollectionId];
    protected int JokerPoints => Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyJokerPoints).Value;

    public override void InitSystem()
    {
        Cards = Owner.GetCollectionCardsComponent();
        View = Owner.RequireView<CollectionCardsMonoComponent>();
        // A page told that no collection is shown has nothing to draw: each system reads the shown one, and threw.
        Cards.OnVisualDataChanged += () =>
        {
            if (Cards.SelectedCollectionVisualData is not null)
                SetVisual();
        };
    }

    protected abstract void SetVisual();

    /// <summary>Shows a drawn card; once the player has seen it, their click runs <paramref name="closed"/>.</summary>
    protected void UpdateBuyCard(int cardId, Action closed)
    {
        var card = Shown.GetElementVisualDataById(cardId);
        var close = View.CloseBuyCardButton;
        close.Interactable = false;
        close.Clicked.Clear();
        close.Clicked.Add(() => close.Interactable = false);
        close.Clicked.Add(closed);

        View.BuyCard.Init(open: true, card, copies: 0).Forget();
        View.RareCardState.State = card.Rarity;
        View.SetRandomCardAnimation(() => close.Interactable = true);
        PlaySound(AudioTriggerIdentifierMap.OnCollectionCardReveal);
    }
}
