namespace Systems;

/// <summary>Lays the collections out as a road, opens the one that is clicked, and moves on after a claim.</summary>
public sealed class CollectionTrophyRoadSystem
    : MenuScreenSystem,
        IAfterEntityInit,
        IUpdatable,
        IReactCommand<CustomizeLinkCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<EnableUICommand>,
        IReactCommand<DisableUICommand>
{
    private const int StepsInBatch = 10;
    private const int None = -1;

    private CollectionTrophyRoadMonoComponent road = null!;
    private CustomizeLinkCommand? cashedLinkCommand;
    private int previousCollectionId;
    private bool isReady;
    private bool updateScheduled;

    private ProgressionCollectionsComponent Catalogue => Single<ProgressionCollectionsComponent>();
    private CardsScrollComponent Scroll => Owner.GetCardsScrollComponent();
    private int CurrentId => Progress.CurrentCollectionId;
    private int CurrentIndex => GetCardIndex(CurrentId);
    private int PreviousCollectionID => CurrentIndex > 0 ? road.Steps.GetAt(CurrentIndex - 1).Key : CurrentIndex;
    private int NextCollectionID => road.Steps.Keys.Skip(CurrentIndex + 1).FirstOrDefault(None);

    // The header's gold is left to the header, which hands it the amount, animated, at every change of the user data.
    // A second hand-over of that same amount, from an observer of the gold here, would show it at once and so cut the
    // running count short: the number would jump to its end on every gain.
    public override void InitSystem()
    {
        road = Owner.RequireView<CollectionTrophyRoadMonoComponent>();
        previousCollectionId = CurrentId;
    }

    public void AfterEntityInit() => FillTrophyRoad().Forget();

    /// <summary>The view can outlive the system, so its listener leaves with the system.</summary>
    public override void Dispose()
    {
        road?.ScrollRect.Scrolled.Remove(OnScrolled);
        isReady = false;
        base.Dispose();
    }

    public void UpdateLocal()
    {
        foreach (var (_, step) in road.Steps)
            step.UpdateGlowAnimation();
    }

    public void CommandReact(CustomizeLinkCommand command)
    {
        cashedLinkCommand = command;
        if (isReady)
            DoScrollProcess();
    }

    public void CommandReact(DisableUICommand command) => cashedLinkCommand = null;

    public void CommandReact(EnableUICommand command)
    {
        foreach (var id in Progress.UnlockedCollections.Keys)
            World.Debug.Log($"ReWARD {id} is {CheckAlreadyGetReward(id)}");

        if (IsComplete(CurrentId) && !CheckAlreadyGetReward(CurrentId))
            ShowCollectionCards(Catalogue.GetVisualDataById(CurrentId));
        DoScrollProcess();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (isReady)
            OnUserDataUpdated();
        else
            updateScheduled = true;
    }

    public void UpdateOpenedCards()
    {
        foreach (var step in road.Steps.Values.Take(CurrentIndex))
            step.SetCardState(CardLockState.NEXT_UNLOCK_STEP);
    }

    public void ToNextCollection()
    {
        if (!road.SceneObject.ActiveInHierarchy)
            return;

        var step = road.Steps[CurrentId];
        if (Progress.AvailableCollections.Count == 0 || previousCollectionId == CurrentId)
        {
            step.PlayDoneAnimation();
            return;
        }

        var visual = Catalogue.GetVisualDataById(CurrentId);
        previousCollectionId = PreviousCollectionID;
        step.InitButton(visual, null);
        road.ToNextStep(
            previousCollectionId,
            CurrentId,
            PlaySoundUnlock,
            () => step.InitButton(visual, ClickOnCardHandler)
        );
    }

    public void CompleteCollection()
    {
        if (!road.SceneObject.ActiveInHierarchy)
            return;

        UpdateCardCounter();
        road.CompleteCurrentCollection(CurrentId, NextCollectionID);
    }

    // In batches, so that a long road does not stall a frame. An opened collection that is still offered is laid out
    // once: listed twice, its step would take the order state of its second place, so that the road's first step lost
    // its start, or a step within the road was drawn as its end and the true last step as one in the middle.
    private async Task FillTrophyRoad()
    {
        int[] ids = [.. Progress.UnlockedCollections.Keys.Union(Progress.AvailableCollections.Select(id => id.Value))];
        foreach (var batch in ids.Chunk(StepsInBatch))
        {
            if (!await IsAliveNextFrame())
                return;

            foreach (var id in batch)
                AddFreeCard(id, Catalogue.GetDataById(id).Data.RewardId);
        }

        Scroll.InitializeChunks(road.Steps.Values);
        foreach (var (index, step) in road.Steps.Values.Index())
            step.SetOrderState(
                index == ids.Length - 1 ? StepOrderState.Last
                : index == 0 ? StepOrderState.Start
                : StepOrderState.Normal
            );

        // The steps have no places until they have been laid out.
        if (!await IsAliveNextFrame())
            return;

        DoScrollProcess();
        road.ScrollRect.Scrolled.Add(OnScrolled);
        isReady = true;
        if (updateScheduled)
            OnUserDataUpdated();
        ReportReady();
    }

    private void AddFreeCard(int collectionId, int rewardId) =>
        road.InstantiateStepView(collectionId).RewardID = rewardId;

    private void OnScrolled(Vector2 position) => UpdateDataInChunks(Scroll.GetScrolledSlice(), forceAnimation: false);

    private async Task<bool> IsAliveNextFrame()
    {
        await MainThread.NextFrame();
        return Owner.IsAlive();
    }

    private void DoScrollProcess()
    {
        var linked = FindLinkedStep();
        AddOpenVisualFromChunk(linked > 0 ? road.Steps.GetAt(linked).Key : CurrentId);
        Owner.Command(
            new ScrollToElementCommand(
                linked > 0 ? linked : CurrentIndex - 1,
                road.StepsContent.Get<HorizontalLayout>()
            )
        );
    }

    /// <summary>Fills, and plays the opening of, the steps about a collection's own.</summary>
    private void AddOpenVisualFromChunk(int collectionId) =>
        UpdateDataInChunks(Scroll.GetChunkSliceByCardID(collectionId), forceAnimation: true);

    /// <returns>The collection's place on the road, or -1 when it is not on it.</returns>
    private int GetCardIndex(int collectionId) => road.Steps.IndexOf(collectionId);

    private int FindLinkedStep()
    {
        if (cashedLinkCommand is not { } link)
            return None;

        var index = link.SkinId != 0 ? GetCollectionIndexByRewardID(link.SkinId) : None;
        return index == None && link.ClassID != 0 ? GetCollectionIndexByRewardID(link.ClassID) : index;
    }

    private int GetCollectionIndexByRewardID(int rewardId) =>
        road.Steps.Values.ToList().FindIndex(step => step.RewardID == rewardId);

    private void UpdateDataInChunks(ArraySegment<IChunk> slice, bool forceAnimation)
    {
        foreach (var chunk in slice)
        {
            foreach (var card in chunk.Cards)
            {
                var step = (TrophyRoadStepMonoComponent)card;
                if (!step.IsInitialized)
                    UpdateVisual(step).Forget();
                if (forceAnimation)
                    step.InitAnimation();
            }
        }
    }

    // A hero or skin is named by its own description; anything else by its reward's title.
    private string? FindRewardLocal(ProgressionRewardVisualData look, ProgressionRewardContainer reward)
    {
        var classes = Single<ClassDescriptionsComponent>().Descrtions;
        return reward.Data switch
        {
            SkinProgressionRewardData skin => classes
                .Select(each => each.skinDescriptions.Find(entry => entry.skinIdentifier.Id == skin.Id))
                .Select(entry => entry?.descriptionData.Name)
                .FirstOrDefault(name => !string.IsNullOrEmpty(name)),
            HeroProgressionRewardData hero => classes.FirstOrDefault(each => each.classID.Id == hero.Id)?.Name,
            _ => look.TitleLocalizationKey,
        };
    }

    /// <summary>The step's words follow its seated reward.</summary>
    private async Task UpdateVisual(TrophyRoadStepMonoComponent step)
    {
        var (visual, rules) = Catalogue.GetDataById(step.Id);
        var (look, reward) = visual.GetRewardData(World);
        await step.InitReward(look, reward);
        if (!step.IsAlive() || !Owner.IsAlive())
            return;

        step.InitCollectionData(
            new(visual.CardCounts, OpenedCards(step.Id), rules.NeedRatingAmount, GetLockCardState(rules))
        );
        step.SetTitle(visual.TitleLocalizationKey);
        step.SetRewardName(FindRewardLocal(look, reward));
        step.SetRareText(GetLocalizationRewardKey(look.Rarity));
        step.InitButton(visual, ClickOnCardHandler);
    }

    private CardLockState GetLockCardState(ProgressionCollectionData collection) =>
        (IsComplete(collection.Id), collection.Id == CurrentId) switch
        {
            (true, true) => CardLockState.COMPLETED_STEP,
            (true, false) => CardLockState.NEXT_UNLOCK_STEP,
            (false, true) => CardLockState.UNLOCKED_STEP,
            _ => MaxRating >= collection.NeedRatingAmount ? CardLockState.LOCKED_STEP : CardLockState.FULL_LOCKED_STEP,
        };

    private void OnUserDataUpdated()
    {
        // The road is laid out once, so a push can name a current collection offered since then, which has no step:
        // its lookup threw in the middle of the update.
        if (CurrentIndex == None)
            return;

        UpdateCardCounter();
        if (CheckAlreadyGetReward(CurrentId))
            road.Steps[CurrentId].SetCardState(CardLockState.COMPLETED_STEP);
    }

    private void UpdateCardCounter()
    {
        var (visual, rules) = Catalogue.GetDataById(CurrentId);
        road.Steps[CurrentId].SetCardCounter(OpenedCards(CurrentId), visual.CardCounts);
        road.Steps[CurrentId].SetNeededCup(rules.NeedRatingAmount);
    }

    private void ClickOnCardHandler(ProgressionCollectionVisualData collection)
    {
        if (CheckAlreadyGetReward(collection.Id))
            return;

        if (Progress.UnlockedCollections.Contains(collection.Id))
            ShowCollectionCards(collection);
        else
            ShowErrorWindow(
                LacksOnlyRating(collection.Id)
                    ? "collection_required_rating_description"
                    : "collection_required_previous_description"
            );
    }

    private bool LacksOnlyRating(int id) =>
        road.Steps.IndexOf(id) - CurrentIndex is 0 or 1
        && IsComplete(CurrentId)
        && MaxRating < Catalogue.GetDataById(id).Data.NeedRatingAmount;

    private void ShowCollectionCards(ProgressionCollectionVisualData collection)
    {
        SwitchTo(
            UIIdentifierMap.CollectionCardsWidgetUIIdentifier,
            screen => screen.GetCollectionCardsComponent().SelectedCollectionVisualData = collection
        );
        previousCollectionId = CurrentId;
    }

    private int OpenedCards(int id) =>
        Progress.UnlockedCollections.TryGetValue(id, out var owned) ? owned.Cards.Count : 0;

    private bool IsComplete(int id) => OpenedCards(id) == Catalogue.GetVisualDataById(id).CardCounts;

    private bool CheckAlreadyGetReward(int id) => Progress.ContainsReward(Catalogue.GetDataById(id).Data.RewardId);

    private void PlaySoundUnlock() => PlaySound(AudioTriggerIdentifierMap.OnCollectionHeroUnlock);
}
