namespace Systems;

/// <summary>Shows on the hub the next hero of the trophy road still to win or, with none left, the current collection's reward.</summary>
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

        // The current collection stays current after its reward is won, until the next one opens: a hero won already
        // is no longer on offer. With no hero left to win, the current collection's reward stands, won or not.
        return ahead
                .Where(collection => !Progress.ContainsReward(collections.GetDataById(collection).Data.RewardId))
                .Select(RewardOf)
                .FirstOrDefault(reward => reward is HeroProgressionRewardData)
            ?? RewardOf(ahead[0]);
    }
}
