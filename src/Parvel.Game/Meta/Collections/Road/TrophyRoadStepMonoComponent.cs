/*
 * Presents one step of the trophy road and hands its clicks to callbacks supplied by the caller.
 * InitCollectionData sets the lock look and both counters at once, while InitReward waits for the
 * reward's model, seats it and then starts the appear clip. IsInitialized ties InitReward to
 * OnEnable: once it is set, enabling the step again replays that clip. Both button setups clear
 * the old handlers first, so either can be repeated without one click firing twice.
 */
namespace Components;

/// <summary>One collection on the trophy road, with its reward on a seat.</summary>
public sealed class TrophyRoadStepMonoComponent : UiBehaviour, ICard
{
    private const string DoneClip = "CollectionProgressDone";
    private const string UnlockClip = "CollectionProgressUnlock";

    public required PodiumSeatMonoComponent spawnPoint;
    public required StateGroup lockStateGroup;
    public required StateGroup orderStateGroup;
    public required StateGroup rarityStateGroup;
    public required Label unlockPrice;
    public required Button unLockRatingButton;
    public required Button openCollectionButton;
    public PlaySoundOnButtonClick? buttonSound;
    public required Label cardCounter;
    public required Label cupCounter;
    public required Label rareText;
    public required Label rewardTitle;
    public required Label rewardTitleCopy;
    public required ClipPlayer doneAnimation;
    public required ClipPlayer arrowAnimation;
    public required ClipPlayer unlockAnimation;
    public required ClipPlayer ratingUnlockAnimation;
    public required ClipPlayer explosionAnimation;
    public required ClipPlayer initializeAnimation;
    public required SceneObject markNewHero;
    public GlowAnimationSettings glowSettings;

    /// <summary>The collection's id.</summary>
    public int Id { get; set; }
    public int RewardID { get; set; }
    public CardLockState CardLockState { get; private set; }
    public bool IsInitialized { get; private set; }
    public Vector3 Position => SceneObject.Position;
    public bool IsVisible => this.IsOnCanvas();

    /// <summary>Seats the reward and shows the step appear; a step that has its reward only appears anew.</summary>
    public async Task InitReward(ProgressionRewardVisualData look, ProgressionRewardContainer reward)
    {
        // A repeated call ignores its arguments: the rarity, the hero mark and the model stay
        // those of the first call.
        if (IsInitialized)
        {
            initializeAnimation.PlayFromStart();
            return;
        }

        // Set before the wait, so that a second call during the load takes the branch above and
        // does not seat a second model.
        IsInitialized = true;
        markNewHero.SetActive(reward.Data?.Type == ProgressionRewardType.Hero);
        rarityStateGroup.State = look.Rarity;
        var model = await ClientWorldManager.World.SetModelToPodium(look.ModelAssetGuid, spawnPoint.SceneObject);
        // The step can be destroyed while the model loads, and nothing below may touch it then.
        if (!this.IsAlive())
            return;

        // Without a model the seat is left as it is, but the step still appears.
        if (model is not null)
            spawnPoint.SetModel(model, reward.Data?.Id ?? PodiumSeatMonoComponent.NoSkin);
        InitAnimation();
    }

    public void InitAnimation() => initializeAnimation.Play();

    public void InitButton(ProgressionCollectionVisualData collection, Action<ProgressionCollectionVisualData>? clicked)
    {
        // A null callback leaves the button visible but disabled.
        openCollectionButton.Enabled = clicked is not null;
        openCollectionButton.Clicked.Clear();
        openCollectionButton.Clicked.Add(() =>
        {
            clicked?.Invoke(collection);
            buttonSound?.PlayClickSound();
        });
    }

    public void InitUnlockRatingButton(Action? buy, StorePrice price)
    {
        unLockRatingButton.Clicked.Clear();
        unLockRatingButton.Clicked.Add(() =>
        {
            buttonSound?.PlayClickSound();
            // Hidden before the purchase starts, so the same offer cannot be clicked twice. Only
            // another InitUnlockRatingButton call shows it again.
            HideUnlockRatingButton();
            buy?.Invoke();
        });
        unlockPrice.Text = price.ToString();
        ActivateButBtn();
        // Comes last, so that the layout is rebuilt with the new price in place and the button
        // showing.
        unlockPrice.SceneObject.Parent?.Get<RectTransform>()?.RebuildLayout();
    }

    private void ActivateButBtn() => unLockRatingButton.SceneObject.SetActive(true);

    public void HideUnlockRatingButton() => unLockRatingButton.SceneObject.SetActive(false);

    public void InitCollectionData(StepCollectionData data)
    {
        SetCardState(data.CardLockState);
        SetCardCounter(data.OpenedCards, data.CardsCount);
        SetNeededCup(data.NeededCupAmount);
    }

    public void SetTitle(string term) => rewardTitle.Term = term;

    public void SetRewardName(string? term) => rewardTitleCopy.Term = term;

    public void SetRareText(string? term) => rareText.Term = term;

    public void SetCardCounter(int value, int maximum) => cardCounter.Text = $"{value}/{maximum}";

    public void SetNeededCup(int amount)
    {
        // Hides the counter's whole parent, not just the number: 0 hides it, 1 shows it.
        cupCounter.SceneObject.Parent!.SetActive(amount >= 1);
        cupCounter.Text = $"{amount}";
    }

    /// <summary>
    /// Stores the state and shows it in one go, so the two agree. The enum's order picks the look:
    /// FULL_LOCKED_STEP is 0 and LOCKED_STEP is 4, so reordering its members changes what is shown.
    /// </summary>
    public void SetCardState(CardLockState state) => lockStateGroup.State = (int)(CardLockState = state);

    public void SetOrderState(StepOrderState state) => orderStateGroup.State = (int)state;

    public void UpdateGlowAnimation()
    {
        // InitReward sets this rarity. With a minRarity of 2, a step of rarity 1 gains no time and
        // one of rarity 2 does.
        if (rarityStateGroup.State >= glowSettings.minRarity)
            glowSettings.CurrentInterval += Time.Delta;
    }

    public void PlayDoneAnimation(Action? completed = null) => this.PlayThen(doneAnimation, DoneClip, completed);

    public void PlayUnlockAnimation(Action? completed) => this.PlayThen(unlockAnimation, UnlockClip, completed);

    public void PlayArrowAnimation(Action? completed) => this.PlayThen(arrowAnimation, null, completed);

    public void PlayExplosionAnimation(Action? completed) => this.PlayThen(explosionAnimation, null, completed);

    public void PlayRatingUnlockAnimation(Action sound)
    {
        // Checked before the sound, so that it is not heard when its clip cannot be seen.
        if (!ratingUnlockAnimation.IsActiveAndEnabled)
            return;

        sound();
        ratingUnlockAnimation.Play(UnlockClip);
    }

    protected override void OnEnable()
    {
        if (IsInitialized)
            InitAnimation();
    }
}
