/*
 * Reacts to the global shooting command by putting its own catapult on cooldown and sending the
 * animation command that CatapultSystem answers. It also finds the main goods spot at init, to
 * tell where a shot starts.
 */
namespace Systems;

/// <summary>Swings the catapult's arm when it shoots, and knows where the shot leaves it.</summary>
public sealed class ShootCatapultAbilitySystem : BaseSystem, IReactGlobalNetworkCommand<CatapultShootingNetworkCommand>
{
    private GoodsViewHolderTag? goodsHolder;

    public override void InitSystem()
    {
        Owner.View.TryGetComponents<GoodsViewHolderTag>(out var spots);
        goodsHolder = Array.Find(spots, spot => spot.isMainSpot);
    }

    /// <summary>
    /// Falls back to the catapult's own position when no main spot was found or its object is gone.
    /// </summary>
    public Vector3 GetGoodsHolderPosition() => goodsHolder.OrNull()?.SceneObject.Position ?? Owner.WorldPosition;

    public void CommandGlobalNetworkReact(CatapultShootingNetworkCommand command, NetworkCommandContext context)
    {
        if (command.CatapultID != Owner.GUID)
            return;

        Owner.GetOrAddComponent<OnCoolDownTagComponent>();
        Owner.NetworkCommand(new CatapultAnimationCommand(), new NetworkCommandContext(RoleNames.Battle));
    }
}
