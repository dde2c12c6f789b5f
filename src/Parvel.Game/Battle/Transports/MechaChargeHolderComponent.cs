/*
 * Holds the Guid of a charge and becomes dirty when UpdateChargeElement brings a different one.
 */
namespace Components;

/// <summary>The charge that a mecha holds.</summary>
public sealed class MechaChargeHolderComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public Guid ChargeElementGuid;

    public int? PooledIndex { get; set; }

    public void UpdateChargeElement(Guid chargeElement)
    {
        // Compared before the assignment; repeating the same Guid keeps an earlier mark.
        IsDirty |= chargeElement != ChargeElementGuid;
        ChargeElementGuid = chargeElement;
    }

    public void Release()
    {
        ChargeElementGuid = Guid.Empty;
        ReleaseNetworkFields();
    }
}
