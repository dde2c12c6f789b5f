/*
 * Fills the panel with the current season's rewards once the base class has presented the league,
 * and keeps the index of the one picked. The base class claims the league's reward first, then
 * calls AfterClaim, which sends that index.
 */
namespace Systems;

/// <summary>Lets a new legend pick one of the season's rewards.</summary>
public sealed class LeagueRewardLegendaryWindowSystem : LeagueRewardWindowBaseSystem
{
    /// <summary>
    /// The delegates are kept because removing a listener takes the same instance that was added.
    /// </summary>
    private readonly List<(Button Button, Action Pick)> picks = [];
    private int currentRewardIndex;

    private LeagueRewardWindowLegendaryPanelMonoComponent Panel =>
        Owner.RequireView<LeagueRewardWindowLegendaryPanelMonoComponent>();

    public override void InitSystem()
    {
        base.InitSystem();
        // Confirming stays blocked until Pick has set an index.
        View.button.Interactable = false;
    }

    /// <summary>The view can outlive the system, so its listeners leave with the system.</summary>
    public override void Dispose()
    {
        picks.ForEach(each => each.Button.Clicked.Remove(each.Pick));
        picks.Clear();
        base.Dispose();
    }

    protected override void AfterInitReact(SeasonLeagueDescription shown)
    {
        var rewards = Single<LeagueCompositeRewardsComponent>().GetSeasonData(Time.UtcMilliseconds);
        foreach (var (index, item) in Panel.items.Index())
        {
            // Surplus items are hidden: with 3 rewards and 5 items, the last 2 are switched off
            // and get no listener.
            item.SceneObject.SetActive(index < rewards.Count);
            if (index >= rewards.Count)
                continue;

            item.SpawnModel(rewards[index].Visual).Forget();
            picks.Add((item.button, () => Pick(index)));
            item.button.Clicked.Add(picks[^1].Pick);
        }
        // The models are not awaited, so the window can open while they still load.
        Owner.Command(new EnableUICommand());
    }

    protected override async Task AfterClaim() =>
        await World.Connections.SendMessage(
            RoleNames.User,
            new SpendLegendaryPointRequest { RewardIndex = { Value = currentRewardIndex } }
        );

    private void Pick(int index)
    {
        View.button.Interactable = true;
        Panel.SetToggle(currentRewardIndex = index);
    }
}
