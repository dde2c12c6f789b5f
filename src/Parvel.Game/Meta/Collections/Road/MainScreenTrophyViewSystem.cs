namespace Systems;

/// <summary>Shows on the hub the next hero of the trophy road or, with none ahead, the current collection's reward.</summary>
public sealed class MainScreenTrophyViewSystem : MenuScreenSystem, IReactGlobalCommand<UserDataUpdatedCommand>
{
    public override void InitSystem() => UpdateView();

    public void CommandGlobalReact(UserDataUpdatedCommand command) => UpdateView();

    private void UpdateView()
    {
        if (FindNextReward() is { } reward)
            SetRewardView(reward);
    }

    private void SetRewardView(ProgressionRewardData reward)
    {
        var classes = Single<ClassDescriptionsComponent>();
        var (look, term) = reward switch
        {
            SkinProgressionRewardData skin => (SkinOf(classes, skin.Id), "unlock_skin"),
            HeroProgressionRewardData => (classes.LookOf(reward), "unlock_hero"),
            _ => (null, ""),
        };
        if (look is null)
            return;

        var widget = Owner.RequireView<MS_TrophyRewardDataComponent>();
        widget.SetImage(look.descriptionData.Icon);
        widget.SetText(term);
    }

    /// <summary>The skin as the first class, in the descriptions' order, that holds it describes it.</summary>
    private static SkinDescriptionObject? SkinOf(ClassDescriptionsComponent classes, int skinId) =>
        classes
            .Descrtions.Select(each => each.skinDescriptions.Find(entry => entry.skinIdentifier.Id == skinId))
            .FirstOrDefault(found => found is not null);

    /// <summary>Null only when the current collection is not on the road, and then the widget is left as it was.</summary>
    private ProgressionRewardData? FindNextReward()
    {
        var collections = Single<ProgressionCollectionsComponent>();
        ProgressionRewardData RewardOf(int collection) =>
            collections.GetVisualDataById(collection).GetRewardData(World).Data.Data;

        var ahead = Single<ProgressionCollectionsGenerationSettingsComponent>()
            .Settings.CollectionsSettings.Select(step => step.CollectionId)
            .SkipWhile(collection => collection != Progress.CurrentCollectionId)
            .ToList();
        if (ahead.Count == 0)
            return null;

        // The first hero from the current collection on, owned or not; with none ahead, the current collection's own.
        return ahead.Select(RewardOf).FirstOrDefault(reward => reward is HeroProgressionRewardData)
            ?? RewardOf(ahead[0]);
    }
}
