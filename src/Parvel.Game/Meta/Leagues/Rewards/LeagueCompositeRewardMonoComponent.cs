namespace Components;

/// <summary>Shows the season's rewards one after another.</summary>
public sealed class LeagueCompositeRewardMonoComponent : Behaviour
{
    public required SceneObject modelPoint;
    public required ObjectSwitcher objectSwitcher;
    public required SkinDescription skinDescription;

    private object? shownList;

    /// <summary>
    /// Every change of the player's data asks for this. Clearing the switcher alone would leave the models placed
    /// before on the stand, one more set at each change, so they go back to their pool, and the same list is not
    /// placed again.
    /// </summary>
    public async Task Init()
    {
        var world = ClientWorldManager.World;
        var rewards = world.GetSingleComponent<LeagueCompositeRewardsComponent>().GetSeasonData(Time.UtcMilliseconds);
        if (shownList == rewards)
            return;

        shownList = rewards;
        objectSwitcher.Clear();
        skinDescription.Clear();
        foreach (var old in modelPoint.Children.ToArray())
            world.Pools.ReleaseView(old);
        foreach (var (look, _) in rewards)
            await SpawnModel(world, look);
    }

    private async Task SpawnModel(World world, SeasonRewardVisualData look)
    {
        if (await world.SetModelToPodium(look.UiView, modelPoint) is not { } model)
            return;

        objectSwitcher.Add(model);
        skinDescription.AddDescription(model, look.ContentTerm, look.Rarity);
        objectSwitcher.Restart();
    }
}
