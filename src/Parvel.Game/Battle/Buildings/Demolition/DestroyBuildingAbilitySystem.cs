namespace Systems;

/// <summary>Sets about pulling down the building that its ability acts on.</summary>
public sealed class DestroyBuildingAbilitySystem : BaseAbilitySystem, IClientSide
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        var world = Owner.World;
        if (Demolition.IsBuildingOwner(owner, target))
            Demolition.OpenDialog(world, target.GUID);
        // A building of nobody has no team slot to ask by; reading one would throw.
        else if (target.GetTeamSlotComponent() is { } building)
            Demolition.AskOwner(world, building.Slot, target.GUID);
    }
}
