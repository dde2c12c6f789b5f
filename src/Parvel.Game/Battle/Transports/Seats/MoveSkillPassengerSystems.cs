namespace Systems;

/// <summary>Marks everyone aboard as moved by a skill when one of them uses this ability.</summary>
public sealed class AddToPassengersInMoveSkillTagSystem
    : BaseSystem,
        IServerSide,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (command.Owner.TryGetOccupation(out var carrier))
            MarkOccupants(carrier, isMoved: true);
    }

    /// <summary>Gives all of a carrier's occupants the <see cref="InMoveSkillTagComponent"/>, or takes it from them.</summary>
    public static void MarkOccupants(EntityRef carrier, bool isMoved)
    {
        if (!carrier.TryGetQovaComponent(out OccupiedSlotsComponent seats))
            return;

        foreach (var (_, guid) in seats.occupiedSlots)
        {
            carrier.World.TryGetEntityByID(guid, out var occupant);
            if (isMoved)
                occupant.GetOrAddComponent<InMoveSkillTagComponent>();
            else
                occupant.RemoveQovaComponent<InMoveSkillTagComponent>();
        }
    }
}

/// <summary>Marks whatever this entity carries, and those aboard of that, as moved by a skill for as long as it lasts.</summary>
public sealed class TemporaryAttachMoveSkillSystem : BaseSystem, IServerSide, ILateUpdatable
{
    private EntityRef attachedCharacter;

    public void UpdateLateLocal()
    {
        foreach (var (_, guid) in Owner.GetOccupiedSlotsComponent().occupiedSlots)
        {
            if (
                !Owner.World.TryGetEntityByID(guid, out attachedCharacter)
                || attachedCharacter.ContainsMask<InMoveSkillTagComponent>()
            )
                continue;

            attachedCharacter.GetOrAddComponent<InMoveSkillTagComponent>();
            AddToPassengersInMoveSkillTagSystem.MarkOccupants(attachedCharacter, isMoved: true);
        }
    }

    public override void Dispose()
    {
        if (attachedCharacter.IsAlive() && !attachedCharacter.World.IsDisposing)
        {
            attachedCharacter.RemoveQovaComponent<InMoveSkillTagComponent>();
            AddToPassengersInMoveSkillTagSystem.MarkOccupants(attachedCharacter, isMoved: false);
        }

        base.Dispose();
    }
}
