/*
 * Keeps one step view per collection id and plays the move from one step to another. Both ids of a
 * move must already have a step, since looking up a missing one throws. A move is a chain of
 * callbacks, each animation starting the next, and it stays in pending until the last one has run,
 * so that enabling the road can replay it.
 */
namespace Components;

/// <summary>The road of collections, which plays the move from a completed one to the next.</summary>
public sealed class CollectionTrophyRoadMonoComponent : Behaviour
{
    public required SceneObject StepsContent;
    public required TrophyRoadStepMonoComponent StepPrefab;
    public required ScrollView ScrollRect;
    public required MetaHeaderScreenMonoComponent MetaHeaderScreenMonoComponent;

    private ToNextStateAnimationData? pending;

    /// <summary>By collection id, in the order of the road.</summary>
    [field: NotCopied]
    public OrderedDictionary<int, TrophyRoadStepMonoComponent> Steps { get; } = [];

    /// <summary>
    /// A known id gives back its existing step; a new one goes to the end of Steps, so the order of
    /// first calls sets the road's order.
    /// </summary>
    public TrophyRoadStepMonoComponent InstantiateStepView(int id)
    {
        if (Steps.TryGetValue(id, out var step))
            return step;

        step = StepPrefab.Instantiate(StepsContent);
        step.Id = id;
        step.SceneObject.SetActive(true);
        return Steps[id] = step;
    }

    public void ToNextStep(int previousId, int currentId, Action unlockSound, Action opened)
    {
        if (currentId < 1)
            return;

        StopSteps();
        // The clearing is joined after opened, so pending is dropped only once opened has
        // returned.
        Move(pending = new(previousId, currentId, unlockSound, opened + (() => pending = null)));
    }

    /// <param name="ratingOffer">What the rating that the next collection lacks would cost, where it is for sale.</param>
    public void CompleteCurrentCollection(int currentId, int nextId, StorePrice? ratingOffer = null, Action? buy = null)
    {
        if (currentId < 0)
            return;

        StopSteps();
        Steps[currentId].PlayDoneAnimation();
        if (nextId >= 0 && ratingOffer is not null)
            Steps[nextId].InitUnlockRatingButton(buy, ratingOffer);
    }

    // A move that hiding the road has cut short starts again.
    protected override void OnEnable()
    {
        if (pending is not null)
            Move(pending);
    }

    private void StopSteps()
    {
        foreach (var step in Steps.Values)
            step.StopAllRoutines();
    }

    private void Move(ToNextStateAnimationData move)
    {
        var (from, to) = (Steps[move.PreviousID], Steps[move.CurrentID]);
        // The state is set before the done animation, so a move from 3 to 4 that is replayed finds
        // 3 completed and goes straight to its unlock.
        if (from.CardLockState == CardLockState.COMPLETED_STEP)
        {
            Unlock();
            return;
        }

        from.SetCardState(CardLockState.COMPLETED_STEP);
        from.PlayDoneAnimation(Unlock);

        void Unlock()
        {
            move.UnlockSound();
            from.PlayUnlockAnimation(Travel);
        }

        void Travel()
        {
            // Both animations are started together, but only the arrow's end leads on to Arrive.
            to.PlayRatingUnlockAnimation(move.UnlockSound);
            from.PlayArrowAnimation(Arrive);
        }

        void Arrive()
        {
            to.PlayExplosionAnimation(move.OpenCallback);
            to.SetCardState(CardLockState.UNLOCKED_STEP);
        }
    }

    private sealed record ToNextStateAnimationData(
        int PreviousID,
        int CurrentID,
        Action UnlockSound,
        Action OpenCallback
    );
}
