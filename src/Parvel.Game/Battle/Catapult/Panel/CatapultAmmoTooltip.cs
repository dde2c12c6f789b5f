namespace Components;

/// <summary>Names a kind of ammunition and says what it does, from the battle's item descriptions.</summary>
public sealed class CatapultAmmoTooltip : TooltipBase
{
    public IdentifierContainer? ammoIdentifier;

    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = null;
        if (
            ClientWorldManager.World.GetSingleComponent<ItemDescriptionsComponent>() is not { } descriptions
            || ammoIdentifier is null
            || !descriptions.TryGetDescription(ammoIdentifier.Id, out var description)
        )
            return false;

        data = [new TooltipSkillInfoData(description.Name, description.Description)];
        return true;
    }
}
