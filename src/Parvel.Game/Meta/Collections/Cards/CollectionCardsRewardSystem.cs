/*
 * Takes a collection from its reward preview to the claimed reward. SetVisual fills the titles and
 * starts placing the model; once the collection is complete, or on CollectionOpenRewardCommand,
 * OpenRewardWindow waits for the model and offers the claim. ClaimReward sends the request, but
 * the page is left only when the next UserDataUpdatedCommand arrives, which leads to the trophy
 * road and moves it on. The fields isWaitUserUpdate and wasCurrent carry the claim across that
 * gap.
 */
using static QOVAFramework.Engine.AudioTriggerIdentifierMap;

namespace Systems;

/// <summary>Shows a collection's reward, claims it once all cards are there, and returns to the trophy road.</summary>
public sealed class CollectionCardsRewardSystem
    : CollectionScreenSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<CollectionOpenRewardCommand>,
        IReactCommand<EnableUICommand>,
        IReactCommand<DisableUICommand>
{
    private ModelSlot generated = null!;
    /// <summary>
    /// Covers all model placements started so far, so awaiting it once is enough before the model
    /// is used.
    /// </summary>
    private Task placing = Task.CompletedTask;
    private bool isWaitUserUpdate;
    /// <summary>
    /// Whether the claimed collection was the current one when the claim was sent; MoveRoadOn needs
    /// it after the player's data has changed.
    /// </summary>
    private bool wasCurrent;

    public override void InitSystem()
    {
        base.InitSystem();
        generated = new(World);
    }

    public void CommandReact(EnableUICommand command)
    {
        if (Cards.SelectedCollectionVisualData is not null)
            UpdateRewardModel();
    }

    public void CommandReact(DisableUICommand command)
    {
        View.collectionRewardPanel.rewardPanelVFX?.ResetAnimation();
        // With the model cleared, the next enabling places it anew; UpdateRewardModel would
        // otherwise return early.
        generated.Clear();
    }

    public void CommandReact(CollectionOpenRewardCommand command)
    {
        World.Command(new AnalyticsCollectionCompletedCommand(Progress.CurrentCollectionId));
        OpenRewardWindow().Forget();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        // The claim is tested first: its own update may change the current collection, and the
        // second branch would then send the player home instead of to the trophy road.
        if (isWaitUserUpdate)
            BackButtonListener();
        else if (View.SceneObject.ActiveInHierarchy && ShowsNoCurrentCollection())
            HomeButtonListener();
    }

    private void HomeButtonListener() => SwitchTo(UIIdentifierMap.UserMainScreenUIIdentifier);

    // Only while the page is shown: the collection stays chosen after the page is left, and a push that came then would
    // throw the player out of whatever page they had gone on to, the shop or a battle's end.
    private bool ShowsNoCurrentCollection() =>
        Progress.CurrentCollectionId == 0
        || Cards.SelectedCollectionVisualData is { } shown && shown.Id != Progress.CurrentCollectionId;

    protected override void SetVisual()
    {
        var reward = Shown.GetRewardData(World).Visual;
        (View.RewardTitle.Term, View.RewardRareText.Term) = (
            reward.TitleLocalizationKey,
            GetLocalizationRewardKey(reward.Rarity)
        );
        UpdateRewardModel();

        if (!Progress.UnlockedCollections.TryGetValue(Shown.Id, out var owned))
            World.Debug.LogError($"userData.ProgressionState.UnlockedCollections not contains collectionId {Shown.Id}");
        else if (owned.Cards.Count == Shown.CardCounts)
            OpenRewardWindow().Forget();
    }

    private void UpdateRewardModel()
    {
        // Both enabling the screen and SetVisual come here, so a model already in place is kept.
        if (generated.Model is not null)
            return;

        // The earlier task is joined in and not replaced, so a second call made while a model is
        // still loading does not lose the first one.
        placing = Task.WhenAll(
            placing,
            generated.SetModel(Shown.GetRewardData(World).Visual.ModelAssetGuid, View.ModelSpawnPoint)
        );
    }

    private async Task OpenRewardWindow()
    {
        View.SetClaimRewardState();
        // The panel takes generated.Model by value below, so it must not be initialized before the
        // placing has ended.
        await placing;
        if (!Owner.IsAlive())
            return;

        var current = Single<ProgressionCollectionsComponent>().GetVisualDataById(Progress.CurrentCollectionId);
        var reward = current.GetRewardData(World).Visual;
        View.collectionRewardPanel.Initialize(
            reward.TitleLocalizationKey,
            GetLocalizationRewardKey(reward.Rarity),
            () => ClaimReward().Forget(),
            generated.Model
        );
        PlaySound(OnCollectionHeroUpgrade);
    }

    private async Task ClaimReward()
    {
        (isWaitUserUpdate, wasCurrent) = (true, Shown.Id == Progress.CurrentCollectionId);
        (Cards.IsGetCardButtonActive.Value, View.CloseBuyCardButton.Interactable) = (false, false);
        // The flags above are set before sending, so an update that arrives before the answer is
        // already recognised as the claim's.
        await Ask(new ClaimCollectionRewardRequest(Shown.Id));
    }

    private void BackButtonListener()
    {
        isWaitUserUpdate = false;
        SwitchTo(UIIdentifierMap.CollectionTrophyRoadScreenUIIdentifier, MoveRoadOn);
        StopSound(OnCollectionHeroUpgrade);
    }

    private void MoveRoadOn(EntityRef screen)
    {
        if (!screen.TryGetSystem<CollectionTrophyRoadSystem>(out var road))
            return;

        // The opened cards are refreshed for any claim; the road itself moves only if the claimed
        // collection was the current one.
        road.UpdateOpenedCards();
        if (!wasCurrent)
            return;

        // If collection 3 was claimed and the current one is now 4, the road goes to the next
        // collection; if it is still 3, the road completes it in place.
        if (Shown.Id != Progress.CurrentCollectionId)
            road.ToNextCollection();
        else
            road.CompleteCollection();
    }
}
