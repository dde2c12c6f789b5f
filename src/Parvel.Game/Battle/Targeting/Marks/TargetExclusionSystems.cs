namespace Systems;

/// <summary>Keeps a cart from being the auto-target once its driver has got off.</summary>
public sealed class ExcludeCartFromAutoTargetSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    /// <summary>
    /// A cart that comes into sight already driven, after a late join, is a target at once: its driver's seat was
    /// taken before this system could hear of it, and the cart stayed excluded for as long as he drove.
    /// </summary>
    public void AfterEntityInit()
    {
        foreach (var rider in Owner.World.Filter(QMasks.CharacterOccupiedTagComponent))
        {
            if (Steers(rider.GetCharacterOccupiedTagComponent()))
                Owner.RemoveQovaComponent<ExcludeFromAutoTargetTagComponent>();
        }
    }

    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (!Steers(component))
            return;

        if (changeType == ChangeTypes.Removed)
            Owner.GetOrAddComponent<ExcludeFromAutoTargetTagComponent>();
        else if (changeType == ChangeTypes.Added)
            Owner.RemoveQovaComponent<ExcludeFromAutoTargetTagComponent>();
    }

    private bool Steers(CharacterOccupiedTagComponent seat) =>
        seat.Occupation == Owner.GUID && seat.OccupationType == AbilityTypeIdentifierMap.TransportSteeringWheel;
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
