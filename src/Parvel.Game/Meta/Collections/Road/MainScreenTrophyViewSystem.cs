namespace Systems;

/// <summary>
/// Shows on the hub the next hero of the trophy road still to win or, with none left, the next reward, and nothing once
/// every reward is won.
/// </summary>
public sealed class MainScreenTrophyViewSystem : MenuScreenSystem, IReactGlobalCommand<UserDataUpdatedCommand>
{
    public override void InitSystem() => UpdateView();

    public void CommandGlobalReact(UserDataUpdatedCommand command) => UpdateView();

    private void UpdateView()
    {
        var road = Single<ProgressionCollectionsGenerationSettingsComponent>().Settings.CollectionsSettings;
        if (!road.Any(step => step.CollectionId == Progress.CurrentCollectionId))
            return;

        // With every reward won there is nothing left to offer; the hub's own road button still opens the road.
        var reward = FindNextReward();
        Owner.RequireView<MS_TrophyRewardDataComponent>().SceneObject.SetActive(reward is not null);
        if (reward is not null)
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
        // The current collection stays current after its reward is won, until the next one opens: a reward won
        // already is no longer on offer.
        var ahead = Single<ProgressionCollectionsGenerationSettingsComponent>()
            .Settings.CollectionsSettings.SkipWhile(step => step.CollectionId != Progress.CurrentCollectionId)
            .Where(step => !Progress.ContainsReward(collections.GetDataById(step.CollectionId).Data.RewardId))
            .Select(step => collections.GetVisualDataById(step.CollectionId).GetRewardData(World).Data.Data)
            .ToList();
        return ahead.Find(reward => reward is HeroProgressionRewardData) ?? ahead.FirstOrDefault();
    }
}
