namespace Systems;

/// <summary>Dresses a mine as a friend's or a foe's, and gives a friendly one the view of its blast radius.</summary>
public sealed class MineSetupSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    private const string FriendlyLayer = "Danger";

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(_ => Setup(), Owner);

    private void Setup()
    {
        var isFriendly = Owner.IsFriendlyToMainCharacterOrObserver();
        Owner.RequireView<ParticleSystemManager>().SetSide(isFriendly);
        SetupLayer(isFriendly ? Layers.Named(FriendlyLayer) : Layers.Default);
        if (isFriendly && Owner.GetAbilityIndicatorReferenceComponent() is { } radius)
            AddIndicator(radius.Reference).Forget();
    }

    private void SetupLayer(int layer)
    {
        foreach (var part in Owner.RequireView<ObjectsLayer>().viewObjects)
            part.Layer = layer;
    }

    private async Task AddIndicator(AssetReference reference)
    {
        var (mine, pools) = (Owner, Owner.World.Pools);
        var view = await pools.GetViewFromPool(reference);
        if (view is null || !mine.IsAlive())
        {
            pools.ReleaseView(view);
            return;
        }

        view.Position = mine.WorldPosition;
        view.SetActive(false);

        // From the pool, so that the view goes back with it when the mine does; and filled before it is announced.
        var indicator = mine.World.CreateComponent<AbilityIndicatorViewComponent>();
        indicator.View = view.Require<AbilityIndicatorMonoComponent>();
        mine.AddQovaComponent(indicator);
    }
}
