/*
 * Links the cancel zone to the skill input: pointer crossings become CancelSkillCommand, and
 * CancelSkillUICommand opens or closes the zone. A change of the local hero's death tag closes it
 * through that same command.
 */
namespace Systems;

/// <summary>Opens and closes the cancel zone, and tells the input when the pointer crosses its edge.</summary>
public sealed class CancelAttackButtonSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CancelSkillUICommand>,
        IReactComponentGlobal<DeathTagComponent>
{
    private CancelAttackZoneComponent zone = null!;

    public override void InitSystem()
    {
        zone = Owner.GetCancelAttackZoneComponent();
        zone.CancelAttackZone.PointingEnter.Add(() => SetCancelled(true));
        zone.CancelAttackZone.PointingExit.Add(() => SetCancelled(false));
        // Closing the zone clears its flag without sending CancelSkillCommand, so the next opening
        // does not begin as cancelled.
        zone.CancelAttackZone.Disabling.Add(() => zone.SetCancel(false));
    }

    public void CommandGlobalReact(CancelSkillUICommand command) => zone.CancelAttackZone.SetActive(command.IsActive);

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        // The kind of change is not checked, so losing the tag closes the zone just as gaining it
        // does.
        if (LazyMainCharacter.Is(component.Owner))
            Owner.World.Command(new CancelSkillUICommand(false));
    }

    private void SetCancelled(bool isCancelled)
    {
        zone.SetCancel(isCancelled);
        Owner.World?.Command(new CancelSkillCommand(isCancelled));
    }
}
