/*
 * Keeps the cancel zone found in the owner's view together with a flag that SetCancel writes.
 * Clone carries the flag only; the zone comes from Init.
 */
namespace Components;

/// <summary>The cancel zone's view, and whether the pointer is over it.</summary>
public sealed class CancelAttackZoneComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public bool IsCancel { get; private set; }

    public CancelAttackZoneMonoComponent CancelAttackZone { get; private set; } = null!;

    public void SetCancel(bool isCancel) => IsCancel = isCancel;

    public void Init()
    {
        Owner.View.TryGetComponents<CancelAttackZoneMonoComponent>(out var zones);
        foreach (var zone in zones)
        {
            // Assigned before the test, so if none is active the last zone stays chosen. With
            // inactive, active, inactive, the second is kept and switched off.
            CancelAttackZone = zone;
            if (!zone.SceneObject.ActiveSelf)
                continue;

            zone.SetActive(false);
            return;
        }
    }

    public override void Clone(IComponent from) => IsCancel = ((CancelAttackZoneComponent)from).IsCancel;
}
