/*
 * Compares the charge holder's element with the state kept from the last update, so sounds start
 * and stop only on a change. Disposal ends the repair sound as well, unless the entity has an
 * after-life.
 */
namespace Systems;

/// <summary>Sounds a mecha's repair while a charge element feeds it, and its end.</summary>
public sealed class SoundPlayOnMechaChargeSystem : BaseSystem, IClientSide, IUpdatable, IBeforeDisposeSystem
{
    private bool hasElementBefore;

    public void UpdateLocal()
    {
        if (!Owner.TryGetQovaComponent(out MechaChargeHolderComponent holder))
            return;

        var charging = holder.ChargeElementGuid != Guid.Empty;
        if (charging && !hasElementBefore)
        {
            Owner.PlaySound(AudioTriggerIdentifierMap.OnMechaRepairStart);
            Owner.PlaySound(AudioTriggerIdentifierMap.OnMechaRepair);
        }
        else if (!charging && hasElementBefore)
            Owner.StopSound(AudioTriggerIdentifierMap.OnMechaRepair);
        // Stored after both comparisons; set any earlier, it would hide the change from them.
        hasElementBefore = charging;
    }

    public void BeforeDispose()
    {
        if (Owner.ContainsMask<AfterLifeTypeComponent>())
            return;

        // The entity can go while still charging, and no later update would stop the repair sound.
        Owner.StopSound(AudioTriggerIdentifierMap.OnMechaRepair);
        Owner.PlaySound(AudioTriggerIdentifierMap.OnMechaRepairEnd);
    }
}
