/*
 * Shows one card slot with its picture, rarity and stars, plays its clips, and lets it be picked
 * while a joker is being spent. Init waits for the picture before it sets the card's looks, and
 * the joker mode can change during that wait. ActivateJokerState and NormalState both go through
 * SetJoker, which keeps the flag, the button, the selection effect and the alpha in step. Whether
 * the card floats follows from cardState, which Init sets.
 */
namespace Components;

/// <summary>The slot of one card, with a star for each copy that completes it.</summary>
public class CollectionCardMonoComponent : Behaviour
{
    private const int CLOSE_STATE = 0;
    private const int OPEN_STATE = 1;
    private const int DEFAUT_STAR_STATE = 0;
    private const int HIGIHLIGHT_STAR_STATE = 1;
    private const float DimmedAlpha = 0.5f;

    public StateGroup cardState = null!;
    public StateGroup rarityCardState = null!;
    public StateGroup starsState = null!;
    public StateGroup[] stars = null!;
    public Image contentImage = null!;
    public Label inactiveText = null!;
    public Label activeText = null!;
    public Button button = null!;
    public ClipPlayer animation = null!;
    public SceneObject explosionVFX = null!;
    public SceneObject selectVFX = null!;
    public SceneObject? additionalVFX;
    public string openCardAnimationName = "CollectionCardNew_buy";
    public string openSpecificCardAnimationName = "CollectionCardNew_scale";
    public string addStarAnimationName = "CollectionCardStars_show";

    private bool isJokerState;
    private Action? onOpenEvent;

    private LevitatingCard Floating => field ??= SceneObject.Require<LevitatingCard>();
    private CanvasGroup Group => SceneObject.Require<CanvasGroup>();

    public async Task Init(bool open, ProgressionCollectionElementVisualData card, int copies)
    {
        inactiveText.Term = activeText.Term = card.TitleLocalizationKey;
        var picture = await Assets.Load<Sprite>(card.ImageAssetGuid);
        // The slot can be destroyed while the picture loads.
        if (this.IsGone())
            return;

        contentImage.Sprite = picture;
        cardState.State = open ? OPEN_STATE : CLOSE_STATE;
        rarityCardState.State = card.Rarity;
        starsState.State = card.Repeats;
        SetHighlight(copies);
        // Read after the wait: a slot that has become a joker choice meanwhile must keep still.
        if (!isJokerState)
            UpdateFloating(restart: true);
        if (open)
            animation.Play();
    }

    public void SetHighlight(int copies)
    {
        // With three stars, 2 copies light indexes 0 and 1, 0 copies light none, and 5 copies
        // light all three.
        foreach (var (index, star) in stars.Index())
            star.State = index < copies ? HIGIHLIGHT_STAR_STATE : DEFAUT_STAR_STATE;
    }

    /// <param name="onEvent">Runs at the moment when the clip has turned the card over.</param>
    public void OpenCard(Action? completed, Action? onEvent)
    {
        // Stored before the clip starts, so that the clip's event finds it. A callback still
        // waiting from an earlier call is replaced.
        onOpenEvent = onEvent;
        this.PlayThen(animation, openCardAnimationName, completed);
    }

    /// <summary>
    /// Takes the callback and clears the field before running it, so a repeated event does nothing
    /// and the callback may itself store a new one through OpenCard.
    /// </summary>
    public void OnOpenAnimationEvent() => Interlocked.Exchange(ref onOpenEvent, null)?.Invoke();

    public void OpenWithScaleCard(Action? completed = null) =>
        this.PlayThen(animation, openSpecificCardAnimationName, completed);

    public void OpenStar(int index, Action? completed = null) =>
        this.PlayThen(stars[index].SceneObject.Require<ClipPlayer>(), addStarAnimationName, completed);

    /// <param name="chosen">Is given the place that the card stands in.</param>
    public void ActivateJokerState(Action<SceneObject> chosen)
    {
        SetJoker(true, alpha: 1);
        Floating.Enabled = false;
        // Switching off runs OnDisable, which hides the effects, and cuts short a wait for a
        // clip's end. Start clips after this call, not before it.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        button.Clicked.Add(() =>
        {
            chosen(SceneObject.Parent!);
            button.Interactable = false;
        });
    }

    public void NormalState(float alpha, bool updateFloating)
    {
        SetJoker(false, alpha);
        UpdateFloating(updateFloating);
    }

    public void DisableJokerState() => NormalState(DimmedAlpha, updateFloating: true);

    public void ExplosionVFX(bool shown) => explosionVFX.SetActive(shown);

    public void PlayIdleAnimation() => animation.Play("CollectionCardNew_idel");

    protected override void OnDisable()
    {
        ExplosionVFX(false);
        additionalVFX?.SetActive(false);
    }

    private void SetJoker(bool isChoosable, float alpha)
    {
        isJokerState = button.Interactable = isChoosable;
        // Cleared on entering and on leaving the joker mode, so ActivateJokerState must add its
        // handler after this, and repeated calls do not stack up.
        button.Clicked.Clear();
        selectVFX.SetActive(isChoosable);
        Group.Alpha = alpha;
    }

    private void UpdateFloating(bool restart)
    {
        // A closed card stops floating whatever restart says. An open one with restart false is
        // enabled, but its bobbing is not begun anew.
        Floating.Enabled = cardState.State == OPEN_STATE;
        if (Floating.Enabled && restart)
            Floating.Levitate();
    }
}
