namespace Systems;

/// <summary>Loads every skin into the pools while the menu opens, so that the podium never waits for one.</summary>
public sealed class MainMenuCharacterPoolSystem : BaseSystem, IClientSide
{
    public override void InitSystem() => WarmPools(Owner.World).Forget();

    private async Task WarmPools(World world)
    {
        var pools = world.Pools;
        var skins = world
            .GetSingleComponent<ClassDescriptionsComponent>()
            .Descrtions.SelectMany(entry => entry.skinDescriptions);
        var models = await Task.WhenAll(skins.Select(skin => pools.GetViewFromPool(skin.subSkinReference)));
        foreach (var model in models)
            pools.ReleaseView(model);

        world.Command(new MainMenuCharacterPoolReadyCommand());
    }
}
