/*
 * Takes a status command only as a sign that something changed, then reads the holder's present
 * statuses. A sounding status among them plays the added sound; an empty holder plays the removed
 * sound if the remembered status was a sounding one.
 */
namespace Systems;

/// <summary>Sounds the coming and going of the few statuses that a player should hear: sprints and speed-ups.</summary>
public sealed class SoundPlayOnStatusChangeSystem : BaseSystem, IClientSide, IReactGlobalCommand<ChangeStatusCommand>
{
    private static readonly int[] Sounding =
    [
        StatusIdentifierMap.HarvesterSprintStatus,
        StatusIdentifierMap.EngineerTurretSpeedUp,
        StatusIdentifierMap.SniperAttackSpeedStatus,
    ];

    private StatusHolderComponent? holder;
    private int lastAddedStatus;

    public override void InitSystem() => Owner.TryGetQovaComponent(out holder);

    public void CommandGlobalReact(ChangeStatusCommand command)
    {
        // The command is global, so changes on other entities arrive here too.
        if (command.Owner != Owner || holder is null)
            return;

        var statuses = holder.statuses;
        if (statuses.Count == 0)
        {
            if (Sounding.Contains(lastAddedStatus))
                Owner.PlaySound(AudioTriggerIdentifierMap.OnStatusRemoved);
            lastAddedStatus = 0;
            return;
        }

        if (Sounding.Any(statuses.ContainsKey))
            Owner.PlaySound(AudioTriggerIdentifierMap.OnStatusAdded);
        // Remembered now because an empty holder can no longer tell which status left.
        lastAddedStatus = statuses.GetAt(0).Key;
    }
}
