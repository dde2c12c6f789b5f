namespace Components;

/// <summary>What the three systems of the cards screen share.</summary>
public sealed class CollectionCardsComponent : BaseComponent, IClientSide
{
    public float ClickInterval = 1;

    /// <summary>The joker points just before the last draw.</summary>
    public float CachedJokerCurrency;

    /// <summary>Asks the next late update to refresh the draw button and free the header.</summary>
    public bool UpdateRandomCard = true;

    public event Action? OnVisualDataChanged;

    public SetFlag IsGetCardButtonActive { get; } = new(true);

    public ProgressionCollectionVisualData? SelectedCollectionVisualData
    {
        get;
        set
        {
            field = value;
            OnVisualDataChanged?.Invoke();
        }
    }

    public override void Clone(IComponent from) => ClickInterval = ((CollectionCardsComponent)from).ClickInterval;
}
