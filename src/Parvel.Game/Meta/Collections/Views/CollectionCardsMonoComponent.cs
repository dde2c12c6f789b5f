namespace Components;

/// <summary>The slots of a collection's cards, and the states that lay out five to nine of them.</summary>
public sealed record CollectionUIData(StateGroup CollectionCardsPanel, CollectionCardMonoComponent[] CardMonoComponent);

/// <summary>The cards screen. It only animates and reports clicks.</summary>
public sealed class CollectionCardsMonoComponent : Behaviour
{
    public const int STATE_DEFAULT = 0;
    public const int STATE_LOCK = 1;
    public const int STATE_RANDOM_REWARD = 2;
    public const int STATE_JOKER = 3;
    public const int STATE_CLAIM_REWARD = 4;

    public required Label Title;
    public required Label RewardTitle;
    public required Label RewardRareText;
    public required Label CollectionDescription;
    public required Graphic HeaderBlocker;
    public required BarSliderComponent JokerBarSlider;
    public required Label JokerCount;
    public required Animator JokerCardAnimator;
    public required ClipPlayer JokerUICardAnimation;
    public required TrailProcessor trailProcessor;
    public required SceneObject ModelSpawnPoint;
    public required Image DialogPersonImage;
    public required PriceCardButton PurchaseCardButton;
    public required CollectionUIData CollectionUIData;
    public required Label CountCardsText;
    public required StateGroup StateClickPanel;
    public required SceneObject CollectionParent;
    public required ClipPlayer Animation;
    public required StateGroup RareCardState;
    public required PaidCardMonoComponent BuyCard;
    public required Button CloseBuyCardButton;
    public required LevitatingCard LevitateCardComponent;
    public required CollectionRewardPanel collectionRewardPanel;
    public required string[] randomCardAnimations;
    public string animationCloseBoughtCardName = "CollectionCardBuy_close";
    public string animatorCloseCardName = "Close";

    private CollectionCardMonoComponent[] Slots => CollectionUIData.CardMonoComponent;

    public static void SwitchCamera() =>
        ClientWorldManager.World.Command(new SetCameraPresetCommand(CameraPresetIdentifierMap.CameraPreset_Menu));

    public CollectionCardMonoComponent SlotOf(ProgressionCollectionElementVisualData card) => Slots[card.Index];

    public void SetDefaultState(bool updateFloating)
    {
        StateClickPanel.State = STATE_DEFAULT;
        foreach (var slot in Slots)
        {
            slot.SceneObject.SetActive(true);
            slot.NormalState(alpha: 1, updateFloating);
        }
    }

    public void SetLockState() => StateClickPanel.State = STATE_LOCK;

    public void SetRandomRewardState() => StateClickPanel.State = STATE_RANDOM_REWARD;

    public void SetClaimRewardState() => StateClickPanel.State = STATE_CLAIM_REWARD;

    public void SetJokerState(
        ProgressionCollectionVisualData collection,
        ProgressionCollection owned,
        Action<int> selected,
        Action trailEnded
    )
    {
        StateClickPanel.State = STATE_JOKER;
        foreach (var card in collection.Elements.Values)
        {
            // The slot takes its joker look before its clip starts: that look turns the slot off and on again, which
            // would stop the wait for the clip's end, and the drawn card's close button would never come back.

            var slot = SlotOf(card);
            if (owned.CopiesOf(card.Id) < card.Repeats)
                slot.ActivateJokerState(place => Choose(card, place));
            else
                slot.DisableJokerState();
            slot.OpenWithScaleCard(() => CloseBuyCardButton.Interactable = true);
        }

        void Choose(ProgressionCollectionElementVisualData card, SceneObject place)
        {
            // Every card goes out of reach once one is chosen, not only the one clicked: a second card clicked while
            // the trails fly would burst and draw the trails to itself although the joker buys only the first, and
            // the end of both flights would open the first card twice.
            foreach (var slot in Slots)
                slot.button.Interactable = false;

            SetCloseJokerAnimation();
            SlotOf(card).ExplosionVFX(true);
            trailProcessor.InvokeTrails(place, trailEnded).Forget();
            selected(card.Id);
        }
    }

    private AnimatorId CloseJokerAnimatorID => animatorCloseCardName;

    public void SetCloseJokerAnimation()
    {
        JokerCardAnimator.SetTrigger(CloseJokerAnimatorID);
        JokerCardAnimator.ResetTrigger(CloseJokerAnimatorID);
    }

    public void PingJokerUIIcon() => JokerUICardAnimation.Play();

    public void SetRandomCardAnimation(Action revealed) =>
        this.PlayThen(Animation, Rng.Pick(randomCardAnimations), revealed + LevitateCardComponent.Levitate);

    public void SetDefaultStateAfterClose(Action? completed, bool updateAll) =>
        this.PlayThen(Animation, animationCloseBoughtCardName, (() => SetDefaultState(updateAll)) + completed);
}
