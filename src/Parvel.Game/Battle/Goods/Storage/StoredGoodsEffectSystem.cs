namespace Systems;

/// <summary>Scatters a few effects round whoever has exchanged goods with this entity.</summary>
public sealed class StoredGoodsEffectSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<ChangeResourceByTypeCompleteCommand>
{
    private StoredGoodsEffectsComponent goodsEffectsComponent = null!;

    public override void InitSystem() => goodsEffectsComponent = Owner.GetStoredGoodsEffectsComponent();

    public void CommandGlobalNetworkReact(ChangeResourceByTypeCompleteCommand command, NetworkCommandContext context)
    {
        if (
            command.Source != Owner.GUID
            || !goodsEffectsComponent.GoodsEffectsData.TryGetValue(command.ResourceId, out var effect)
            || !Owner.World.TryGetEntityByID(command.ResourceOwner, out var receiver)
        )
            return;

        var offset = receiver.ContainsMask<CharacterTagComponent>() ? effect.CharacterOffset : effect.CartOffset;
        var center = receiver.WorldPosition + offset.AsVector;
        for (var i = EffectCount(effect, command.Count); i > 0; i--)
            WaitAndSpawn(effect, center + Rng.InsideUnitSphere * effect.Radius).Forget();
    }

    private static int EffectCount(GoodsEffectData effect, int goods)
    {
        var count = effect.SpawnEffectPerGoodsCount == 0 ? 0 : goods / effect.SpawnEffectPerGoodsCount;
        return count < 1 ? 1 : Math.Min(count, effect.SpawnEffectLimit);
    }

    // An effect starts its particles and its return to the pool as it is taken: taken before its delay and shown
    // after it, it played hidden and was cut short. It is taken when its delay is over, in its place.
    private async Task WaitAndSpawn(GoodsEffectData effect, Vector3 position)
    {
        var (owner, pools) = (Owner, Owner.World.Pools);
        await MainThread.Delay(Rng.Range(effect.minDelayMs, effect.maxDelayMs));
        if (owner.IsAlive())
            await pools.GetViewFromPool(effect.viewRef, new InstantiationArgs(position));
    }
}
