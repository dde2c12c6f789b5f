/*
 * Keeps a ground marker at the camera's aim point while aiming is observed. The start command
 * raises a flag and loads the marker's view once; each late update then picks the ammunition, a
 * hero in the bowl before stored goods, and passes its data to the marker. With nothing loaded the
 * marker hides but the flag stays up, so it returns once ammunition is there.
 */
namespace Systems;

/// <summary>Marks where the local hero's catapult would land what it is loaded with, and whether it can.</summary>
public sealed class CatapultIndicationGlobalSystem
    : BaseSystem,
        IClientSide,
        ILateUpdatable,
        IReactGlobalNetworkCommand<ObserveAimCommand>
{
    private CatapultIndicationMonoComponent? indicator;
    /// <summary>
    /// The last goods id looked up and its info, null included, so the asset is fetched again only
    /// when the id changes.
    /// </summary>
    private (int GoodsId, CatapultAmmoInfoComponent? Info) ammo;
    private bool isLoading;
    private bool isShown;

    public void CommandGlobalNetworkReact(ObserveAimCommand command, NetworkCommandContext context)
    {
        isShown = command.IsStart;
        if (!isShown)
            indicator?.SetActive(false);
        else if (!isLoading && indicator is null)
            Load().Forget();
    }

    public void UpdateLateLocal()
    {
        if (!isShown || indicator is null || Owner.World.GetSingleComponent<CameraAimComponent>() is not { } aim)
            return;

        LazyMainCharacter.Get().TryGetOccupation(out var catapult);
        var isAmmoCharacter = catapult.TryGetOccupant(AbilityTypeIdentifierMap.CatapultUseAmmoSpot, out var hero);
        var info = isAmmoCharacter ? hero.GetCatapultAmmoInfoComponent() : LoadedGoods(catapult);
        indicator.SetActive(info is not null);
        if (info is null)
            return;

        if (isAmmoCharacter)
            indicator.SetCharacterAim();
        else
            indicator.SetDamageAim();
        indicator.UpdatePosition(aim.AimPoint);
        indicator.SetCooldown(catapult.ContainsMask<OnCoolDownTagComponent>());
        indicator.SetRadius(info.Radius);
        indicator.SetUnshootableTarget(isAmmoCharacter && !CanLandAt(aim.AimPoint));
    }

    private async Task Load()
    {
        isLoading = true;
        var view = await Owner.World.Pools.GetViewFromPool(Owner.GetCatapultIndicationReferenceComponent().Reference);
        indicator = view?.Require<CatapultIndicationMonoComponent>();
        // Aiming may have stopped during the await, so the marker starts hidden; the next late
        // update shows it if isShown still holds.
        indicator?.SetActive(false);
        isLoading = false;
    }

    private CatapultAmmoInfoComponent? LoadedGoods(EntityRef catapult)
    {
        if (catapult.GetStoredGoodsStackComponent() is not { Count: > 0 } goods)
            return null;

        var goodsId = goods.PeekFirstAddedOrSelected();
        if (goodsId != ammo.GoodsId)
            ammo = (goodsId, Owner.World.GetSingleComponent<GoodsReferencesGlobalComponent>().AmmoInfoOf(goodsId));
        return ammo.Info;
    }

    /// <summary>
    /// False until the graph is ready; then the tag of the node nearest the point must pass the
    /// mask.
    /// </summary>
    private bool CanLandAt(Vector3 point) =>
        Owner.World.GetSingleComponent<NavGraphComponent>() is { IsReady: true } graph
        && Owner.GetCatapultSettingsGlobalComponent().NavGridTagMask.IsReady(graph.Grid.Nearest(point).Node.GetTag());
}
