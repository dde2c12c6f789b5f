namespace Systems;

/// <summary>Opens, for the local hero, the screen that its ability names, on the place that it acts on.</summary>
public abstract class PlaceScreenAbilitySystem : BaseAbilitySystem, IClientSide
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (owner.ContainsMask<MainCharacterTagComponent>() && Owner.GetUITypeComponent().Identifier is { } screen)
            Owner.World.Command(new ShowUICommand(screen.Id, Owner: target.GUID));
    }
}

public sealed class ConstructBuildingAbilitySystem : PlaceScreenAbilitySystem;

public sealed class UpgradeBuildingAbilitySystem : PlaceScreenAbilitySystem
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (target.GetUpgradeCounterCollectionComponent() is not { IsFullUpgraded: true })
            base.Execute(owner, target, enable);
    }
}
