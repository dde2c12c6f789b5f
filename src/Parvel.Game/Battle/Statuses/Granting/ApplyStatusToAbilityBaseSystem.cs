/*
 * ApplyStatus is the one path by which subclasses change a target's statuses, and it does so by
 * sending commands to the world. It first strips what the ability removes, then prepares copies of
 * what it grants, and last sends them to be added, sends them through diminishing, or withdraws
 * them. Here Owner is the ability that holds the status components, while the owner parameter is
 * the entity that used it.
 */
namespace Systems;

/// <summary>Strips and grants an ability's statuses. Subclasses say when, and on whom.</summary>
public abstract class ApplyStatusToAbilityBaseSystem : BaseSystem, IServerSide
{
    private const float MillisecondsPerSecond = 1000;

    public static bool IsControlStatus(int statusId) =>
        statusId
            is StatusIdentifierMap.StunStatus
                or StatusIdentifierMap.SniperSlowStatus
                or StatusIdentifierMap.EngineerTurretSlowStatus;

    public static void SetTimeout(List<StatusData> statuses, float timeout) =>
        statuses.ForEach(status => status.Timeout = timeout);

    /// <summary>The entity that receives the statuses.</summary>
    protected abstract EntityRef GetStatusTarget(EntityRef target, EntityRef owner);

    /// <summary>The user of an ability or a projectile; any other entity stands for itself.</summary>
    protected static EntityRef UserOf(EntityRef entity) =>
        entity.TryGetQovaComponent(out AbilityOwnerComponent? link) ? link.AbilityOwner : entity;

    protected void ApplyStatus(EntityRef target, EntityRef owner, bool enable)
    {
        // Copies are needed because the steps below drop entries and overwrite timeouts, which
        // would otherwise alter the ability's own list.
        var statuses = Owner.TryGetQovaComponent(out StatusComponent? granted) ? granted.CloneStatusData() : [];
        target.TryGetQovaComponent(out StatusHolderComponent? holder);

        // Comes before the check for an empty list, so an ability that only removes statuses still
        // works. It runs on disabling too.
        Strip(target, holder);
        if (holder?.TryGetStatus(StatusIdentifierMap.ControlInvulnerabilityStatus, out _) is true)
            statuses.RemoveAll(status => IsControlStatus(status.statusID));
        if (statuses.Count == 0)
            return;

        // A target marked this way gets its destroy delay as the timeout of each status: 2500 ms
        // becomes 2.5 seconds.
        if (
            target.ContainsMask<StatusTimeoutFromDestroyDelayComponent>()
            && target.TryGetQovaComponent(out DestroyEntityAfterDelayComponent? delay)
        )
            SetTimeout(statuses, delay.DelayMs / MillisecondsPerSecond);

        // A target with a DiminishingComponent gets no AddStatusCommand from here; the statuses go
        // out in the modify command, along with the user's GUID.
        if (!enable)
            WithdrawInfinite(statuses, target, holder);
        else if (target.ContainsMask<DiminishingComponent>())
            Owner.World.Command(new ModifyStatusByDiminishingCommand(target.GUID, owner.GUID, statuses));
        else
            Owner.World.Command(new AddStatusCommand(target.GUID, statuses));
    }

    private void Strip(EntityRef target, StatusHolderComponent? holder)
    {
        if (holder is null || !Owner.TryGetQovaComponent(out RemoveStatusComponent? removal))
            return;

        foreach (var statusId in removal.statusesToRemove)
        {
            if (holder.TryGetStatus(statusId, out var held))
                Owner.World.Command(new RemoveStatusCommand(target.GUID, held));
        }
    }

    /// <summary>Timed statuses run out by themselves.</summary>
    private void WithdrawInfinite(List<StatusData> statuses, EntityRef target, StatusHolderComponent? holder)
    {
        foreach (var status in statuses)
        {
            // The status held by the target decides whether it is infinite, not the ability's
            // copy, whose timeout may have been replaced above.
            if (holder is not null && holder.TryGetStatus(status.statusID, out var held) && held.IsInfinite)
                Owner.World.Command(new RemoveStatusCommand(target.GUID, status));
        }
    }
}
