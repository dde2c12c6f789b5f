/*
 * Each frame UpdateLocal compares the hero's status holder with the set of ids already handled,
 * drops the ended ones from the set and the view, then adds the new ones. Nothing is handled until
 * both holder and view exist, so statuses that arrive earlier are picked up once they do. The view
 * advances its own timers after an add, while this system counts down the Timeout kept in the
 * holder.
 */
namespace Systems;

/// <summary>Passes the local hero's statuses to its widget. It leaves any other widget in its first frame.</summary>
public sealed class EntityWidgetStatusSystem : BaseSystem, IClientSide, IUpdatable
{
    /// <summary>
    /// Ids already handled, including those without a config, which are therefore looked up once
    /// and not on every frame.
    /// </summary>
    private readonly HashSet<int> activeStatuses = [];

    private StatusWidgetConfigComponent? widgetStatusConfig;

    /// <summary>
    /// A failed search leaves the field null, so the next read searches again; a found view is
    /// kept.
    /// </summary>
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
            // A status is not counted down in the frame that adds it, so Add reads its Timeout
            // untouched.
            if (activeStatuses.Add(status.statusID))
                Add(target, status, view);
            else
                status.Timeout = MathF.Max(0, status.Timeout - Time.Delta);
        }
    }

    private void RemoveEnded(StatusHolderComponent holder, EntityStatusView view)
    {
        foreach (var statusId in activeStatuses)
        {
            if (holder.statuses.ContainsKey(statusId))
                continue;

            // HashSet permits Remove during its own enumeration in modern .NET; an Add here would
            // make the loop throw.
            activeStatuses.Remove(statusId);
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
        // With a Timeout of 10 and 4 seconds passed the slider starts at 0.6; with 12 passed,
        // TimePassed is capped at 10 and it starts at 0.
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
