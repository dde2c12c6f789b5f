/*
 * Each update walks the filtered entities, invokes the callback of one whose delay has run out,
 * then takes its component off.
 */
namespace Systems;

/// <summary>Counts every <see cref="DelayedActionComponent"/> down, and runs and removes those that are due.</summary>
public sealed class DelayedActionsGlobalSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> delayed = null!;

    public override void InitSystem() => delayed = Owner.World.Filter(QMasks.DelayedActionComponent);

    public void UpdateLocal()
    {
        foreach (var entity in delayed)
        {
            if (entity.GetDelayedActionComponent() is not { } action)
                continue;

            // The delay is tested before it is reduced: with Delay 0.1 and a step of 0.1, the
            // action runs on the second update.
            if (action.Delay <= 0)
            {
                action.Action?.Invoke();
                entity.RemoveQovaComponent(action);
            }

            action.Delay -= Time.Delta;
        }
    }
}
