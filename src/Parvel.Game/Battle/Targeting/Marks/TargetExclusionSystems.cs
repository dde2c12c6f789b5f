namespace Systems;

/// <summary>Keeps a cart from being the auto-target once its driver has got off.</summary>
public sealed class ExcludeCartFromAutoTargetSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (
            component.Occupation != Owner.GUID
            || component.OccupationType != AbilityTypeIdentifierMap.TransportSteeringWheel
        )
            return;

        if (changeType == ChangeTypes.Removed)
            Owner.GetOrAddComponent<ExcludeFromAutoTargetTagComponent>();
        else if (changeType == ChangeTypes.Added)
            Owner.RemoveQovaComponent<ExcludeFromAutoTargetTagComponent>();
    }
}

/// <summary>Keeps a resource from being a target while there is nothing to mine.</summary>
public sealed class ResourceTargetLockExcludeIndicationSystem
    : BaseSystem,
        IClientSide,
        IReactComponentLocal<ReadyForMiningTagComponent>
{
    public void ComponentReact(ReadyForMiningTagComponent component, ChangeTypes changeType)
    {
        if (!Owner.IsAlive())
            return;

        if (changeType == ChangeTypes.Removed)
            Owner.GetOrAddComponent<ExcludeFormTargetLockTagComponent>();
        else if (changeType == ChangeTypes.Added)
            Owner.RemoveQovaComponent<ExcludeFormTargetLockTagComponent>();
    }
}
