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
        if (Single<ClassDescriptionsComponent>().LookOf(reward) is not { } look)
            return;

        var widget = Owner.RequireView<MS_TrophyRewardDataComponent>();
        widget.SetImage(look.descriptionData.Icon);
        widget.SetText(reward is HeroProgressionRewardData ? "unlock_hero" : "unlock_skin");
    }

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
