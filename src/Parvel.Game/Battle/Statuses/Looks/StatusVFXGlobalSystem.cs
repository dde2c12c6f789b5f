using ShownStatuses = System.Collections.Generic.Dictionary<int, QOVAFramework.Core.PooledList<Systems.GeneratedVFX>>;

namespace Systems;

/// <summary>Shows each status on whoever is under it, and undoes all of that when the status ends or its bearer dies.</summary>
public sealed class StatusVFXGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<DeathTagComponent>,
        IReactGlobalCommand<ChangeStatusCommand>,
        IReactGlobalCommand<EquipUpdatedClientCommand>
{
    private readonly Dictionary<EntityRef, ShownStatuses> attachedStatuses = [];
    private VFXGlobalHolderComponent effects = null!;

    public override void InitSystem() => effects = Owner.GetVFXGlobalHolderComponent();

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed || !attachedStatuses.Remove(component.Owner, out var shown))
            return;

        foreach (var looks in shown.Values)
            Undo(looks, needReset: false);
    }

    public void CommandGlobalReact(ChangeStatusCommand command)
    {
        var holder = command.Owner.GetStatusHolderComponent();
        if (!attachedStatuses.TryGetValue(command.Owner, out var shown))
            attachedStatuses[command.Owner] = shown = [];

        // The old go first: undoing one writes its materials' defaults and its animator's old values, which would wipe
        // the look of a status that has just replaced it and leave that status shown without its look.
        TryRemoveVFX(holder, shown);
        TryGenerateVFX(holder, shown);
    }

    public void CommandGlobalReact(EquipUpdatedClientCommand command)
    {
        if (command.Owner.TryGetQovaComponent(out StatusHolderComponent holder))
            (holder.CheckDummiesNeeded, holder.VFXDummies) = (true, []);
    }

    private static void TryRemoveVFX(StatusHolderComponent holder, ShownStatuses shown)
    {
        foreach (var (statusId, looks) in shown)
        {
            if (!holder.statuses.ContainsKey(statusId) && shown.Remove(statusId))
                Undo(looks, needReset: true);
        }
    }

    // Last first, since each look remembers the animator as the one before left it: undone first to last, the last
    // would write back the status's own values, and the animator would keep them after the status.
    private static void Undo(PooledList<GeneratedVFX> looks, bool needReset)
    {
        for (var i = looks.Count - 1; i >= 0; i--)
            looks[i].OnRemove(needReset);
        looks.Dispose();
    }

    private void TryGenerateVFX(StatusHolderComponent holder, ShownStatuses shown)
    {
        if (holder.CheckDummiesNeeded && holder.Owner.View?.SceneObject is { } view)
        {
            var found = view.GetAllInChildren<VFXDummy>(includeInactive: true);
            if (found.Count > 0)
                holder.VFXDummies = [.. found];
        }
        holder.CheckDummiesNeeded = false;
        if (holder.VFXDummies.Length == 0)
            return;

        foreach (var statusId in holder.statuses.Keys)
        {
            if (!shown.ContainsKey(statusId))
                GenerateVFX(holder, statusId, shown[statusId] = PooledList<GeneratedVFX>.Get()).Forget();
        }
    }

    private async Task GenerateVFX(StatusHolderComponent holder, int statusId, PooledList<GeneratedVFX> looks)
    {
        if (!effects.TryGetRawData(statusId, out var data))
            return;

        var (bearer, pools, lease) = (holder.Owner, Owner.World.Pools, looks.Lease);
        foreach (var dummy in holder.VFXDummies)
        {
            if (dummy.Place.Id != data.PlaceIdentifier.Id)
                continue;

            var view = data.HasView ? await pools.GetViewFromPool(data.assetReference, new(dummy.SceneObject)) : null;
            if (!Owner.IsAlive() || looks.IsReturned(lease))
            {
                pools.ReleaseView(view);
                return;
            }

            looks.Add(new GeneratedVFX(bearer, statusId, view, effects));
        }
    }
}
