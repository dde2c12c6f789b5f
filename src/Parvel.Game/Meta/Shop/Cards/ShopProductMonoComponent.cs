/*
 * Holds the widgets of one shop card and leaves their filling to a view model. AddViewModel has to
 * come before RefreshView, which does nothing without one; the view model then gets the card
 * itself and writes to its widgets. Product and ProductId are read through to the view model, so
 * they change with it. Stop detaches it and resets the card for its next use from the pool.
 */
namespace Components;

/// <summary>A card of the shop. Its view model says what it stands for, and fills it.</summary>
public sealed class ShopProductMonoComponent : UiBehaviour, ICard, IStopOnPooling
{
    private const int InChain = 0;
    private const int NotInChain = 1;
    private const string UnlockClip = "CollectionProgressUnlock";

    public required StateGroup RarityState;
    public required StateGroup LabelState;
    public required SceneObject Discount;
    public required SceneObject SoldOutView;
    public required Label SoldOutText;
    public required SceneObject TimeOutView;
    public required Label Timer;
    public required Label Title;
    public Label? Rarity;
    public required Label ContentDescription;
    public required Label CoinsCount;
    public required Button PriceButton;
    public required StackLayout PriceLayoutGroup;
    public required SceneObject CurrencyIcon;
    public required Label Price;
    public required Label OldPrice;
    public required SceneObject ModelPoint;
    public required ClipPlayer showAnimation;

    /// <summary>
    /// The parts from here on may be missing from a card, so code that uses them checks for null
    /// first.
    /// </summary>
    public PodiumSeatMonoComponent? PodiumSeat;
    public ObjectSwitcher? ObjectSwitcher;
    public SkinDescription? SkinDescription;
    public SceneObject? RatingLockRoot;
    public Label? RatingLockText;
    public StateGroup? stateLock;
    public ClipPlayer? unlockAnimation;
    public SceneObject? vfxUnlock;

    private IShopProductViewInitialization? initializer;
    private bool isInitialized;

    public DateTimeOffset TimestampExpiration { get; set; }
    public Product? Product => initializer?.Product;
    /// <summary>
    /// Without a view model the id is NoId, which is -1.
    /// </summary>
    public int ProductId => initializer?.ProductId ?? SimpleShopProductViewInitialization.NoId;
    public int Id => ProductId;
    public Vector3 Position => SceneObject.Position;
    public bool IsVisible => this.IsOnCanvas();

    public void AddViewModel(IShopProductViewInitialization viewModel) => initializer = viewModel;

    public void RefreshView(bool reinitialize)
    {
        if (initializer is null)
            return;

        // Called on every refresh, since the view model decides for itself whether a fill is due.
        // The show animation below plays only the first time or on reinitialize, and it does not
        // wait for models that are still loading.
        initializer.UpdateView(this, reinitialize);
        if (isInitialized && !reinitialize)
            return;

        showAnimation.Play();
        isInitialized = true;
    }

    /// <param name="locked">Whether the chain's next product still waits for this one.</param>
    public void SetChainLockState(bool locked)
    {
        if (stateLock is null)
            return;

        stateLock.State = Product.IsInChain() ? InChain : NotInChain;
        // The padlock is touched only for a product in a chain; on other cards it stays as it was.
        if (Product.IsInChain())
            unlockAnimation?.SceneObject.SetActive(locked);
    }

    /// <summary>
    /// Without a padlock nothing plays and completed is not called. Otherwise the sold-out view
    /// appears and the padlock goes once the clip has ended, and completed comes last, when the
    /// card already shows its final look.
    /// </summary>
    public void PlayUnlockAnimation(Action? completed)
    {
        if (unlockAnimation is { } padlock)
            this.PlayThen(padlock, UnlockClip, Unlocked);

        void Unlocked()
        {
            SoldOutView.SetActive(true);
            unlockAnimation.SceneObject.SetActive(false);
            completed?.Invoke();
        }
    }

    public void ActivateUnlockGlareAnimation() => vfxUnlock?.SetActive(true);

    /// <summary>
    /// Clearing the flag along with the view model makes the next user of the card start afresh:
    /// its first refresh plays the show animation again.
    /// </summary>
    public void Stop()
    {
        (initializer, isInitialized) = (null, false);
        StopAllRoutines();
        stateLock?.State = NotInChain;
        // A card taken from the pool again would otherwise carry the stamp of an offer that ran out before.
        TimeOutView.SetActive(false);
    }
}
