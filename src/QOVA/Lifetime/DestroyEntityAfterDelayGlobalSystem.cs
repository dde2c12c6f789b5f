/*
 * Runs CountDown on the world's FinishUpdate event and sends a destroy command for each entity
 * whose timer has run out. InitSystem subscribes, AfterEntityInit fetches the filter that
 * CountDown walks, and Dispose unsubscribes.
 */
namespace Systems;

/// <summary>Counts down every <see cref="DestroyEntityAfterDelayComponent"/> at the end of each frame.</summary>
public sealed class DestroyEntityAfterDelayGlobalSystem
    : BaseSystem,
        IReactComponentGlobal<DestroyEntityAfterDelayComponent>,
        IAfterEntityInit
{
    private ConcurrencyList<EntityRef> entities = null!;

    public override void InitSystem() => Owner.World.GlobalUpdateSystem.FinishUpdate += CountDown;

    public void AfterEntityInit() =>
        entities = Owner.World.Filter(
            new FilterMask(QMasks.DestroyEntityAfterDelayComponent),
            new FilterMask(QMasks.ScheduledForDestructionTagComponent)
        );

    public void ComponentReactGlobal(DestroyEntityAfterDelayComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            component.Owner.AddQovaSystem(new DestroyEntityAfterDelayListenerSystem());
    }

    public override void Dispose()
    {
        // Without this the event would keep the disposed system referenced and go on calling it.
        Owner.World.GlobalUpdateSystem.FinishUpdate -= CountDown;
        base.Dispose();
    }

    private void CountDown()
    {
        var elapsedMs = Time.Delta.ToMilliseconds();
        foreach (var entity in entities)
        {
            // Filter changes wait while the list is walked, so an entity may have lost its timer
            // or its life by now.
            if (!entity.TryGetQovaComponent<DestroyEntityAfterDelayComponent>(out var timer))
                continue;

            timer.DelayMs -= elapsedMs;
            // With DelayMs 0 and LiveAtLeastOneTick set, the first pass only raises
            // SkippedTickCount to 1; the second sends the command.
            if (timer.DelayMs > 0 || timer is { LiveAtLeastOneTick: true, SkippedTickCount: < 1 })
                timer.SkippedTickCount++;
            else
                Owner.World.Command(new DestroyEntityWorldCommand(entity));
        }
    }
}
