namespace Systems;

/// <summary>Sets about pulling down the building that its ability acts on.</summary>
public sealed class DestroyBuildingAbilitySystem : BaseAbilitySystem, IClientSide
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (Demolition.IsBuildingOwner(owner, target))
            Demolition.OpenDialog(target);
        else
            Demolition.AskOwner(target);
    }
}
