namespace Systems;

/// <summary>Passes the local hero's statuses to its widget. It leaves any other widget in its first frame.</summary>
public sealed class EntityWidgetStatusSystem : BaseSystem, IClientSide, IUpdatable
{
    private readonly HashSet<int> activeStatuses = [];

    /// <summary>The time each shown status had left in the last frame.</summary>
    private readonly Dictionary<int, float> timeLeft = [];
    private StatusWidgetConfigComponent? widgetStatusConfig;

    private EntityStatusView? StatusView => field ??= Owner.FindView<EntityStatusView>();

    public override void InitSystem() =>
        widgetStatusConfig = Owner.World.GetSingleComponent<StatusWidgetConfigComponent>();

    public void UpdateLocal()
    {
        var target = Owner.GetWidgetFollowTargetComponent()?.TargetEntity ?? default;
        if (!target.ContainsMask(QMasks.MainCharacterTagComponent))
        {
            Owner.RemoveQovaSystem(this);
            return;
        }

        // The view comes with the widget's variant, which may take some frames to load.
        if (target.GetStatusHolderComponent() is not { } holder || StatusView is not { } view)
            return;

        RemoveEnded(holder, view);
        foreach (var status in holder.statuses.Values)
        {
            if (activeStatuses.Add(status.statusID))
                Add(target, status, view);
            else
            {
                // A time that has grown since the last frame is the status put on again.
                if (status.Timeout > timeLeft.GetValueOrDefault(status.statusID))
                    view.RenewStatus(status.statusID, status.Timeout);
                status.Timeout = MathF.Max(0, status.Timeout - Time.Delta);
            }
            timeLeft[status.statusID] = status.Timeout;
        }
    }

    private void RemoveEnded(StatusHolderComponent holder, EntityStatusView view)
    {
        foreach (var statusId in activeStatuses)
        {
            if (holder.statuses.ContainsKey(statusId))
                continue;

            activeStatuses.Remove(statusId);
            timeLeft.Remove(statusId);
            view.RemoveStatus(statusId);
        }
    }

    private void Add(EntityRef hero, StatusData status, EntityStatusView view)
    {
        if (widgetStatusConfig?.StatusConfigs.GetValueOrDefault(status.statusID) is not { } config)
            return;

        var passed = hero.TryGetSystem(out UpdateLocalStatusTimersSystem timers)
            ? timers.GetPassedTime(status.statusID)
            : 0;
        view.AddStatus(
            new EntityStatusView.ActiveStatusData
            {
                StatusId = status.statusID,
                LocalizeKey = config.NameLocalizeKey,
                Priority = config.Priority,
                Time = status.IsInfinite ? EntityStatusView.Endless : status.Timeout,
                TimePassed = MathF.Min(status.Timeout, passed),
                ShowType = config.Type,
                SliderColor = config.SliderColor,
            }
        );
    }
}
