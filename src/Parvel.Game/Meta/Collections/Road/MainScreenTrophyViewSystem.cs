namespace Systems;

/// <summary>Shows on the hub the next hero of the trophy road or, with none left, the current collection's reward.</summary>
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

    private ProgressionRewardData? FindNextReward()
    {
        var collections = Single<ProgressionCollectionsComponent>();
        var ahead = Single<ProgressionCollectionsGenerationSettingsComponent>()
            .Settings.CollectionsSettings.SkipWhile(step => step.CollectionId != Progress.CurrentCollectionId)
            .Select(step => collections.GetVisualDataById(step.CollectionId).GetRewardData(World).Data.Data)
            .ToList();
        return ahead.Find(reward => reward is HeroProgressionRewardData) ?? ahead.FirstOrDefault();
    }
}
