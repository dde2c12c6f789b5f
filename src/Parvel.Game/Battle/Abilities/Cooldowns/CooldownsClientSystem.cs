/*
 * Runs cooldowns off the OnCoolDownTagComponent. Adding the tag refills the counters, UpdateLocal
 * lowers them while the tag is there, and CountDown removes it once a counter reaches 0. The
 * server's command only stores a new scale on the ability; the next update applies it, together
 * with a correction for latency.
 */
namespace Systems;

/// <summary>Counts every running cooldown down, at the speed that the server last named for it.</summary>
public sealed class CooldownsClientSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<SyncCooldownTimeScaleComponentToAbilityCommand>,
        IReactComponentGlobal<OnCoolDownTagComponent>
{
    /// <summary>
    /// The bounds of the speed used for counting: a scale of 25 counts as 10.
    /// </summary>
    private const float MinScale = 0.1f;
    private const float MaxScale = 10;
    private const float ScaleTolerance = 1e-4f;
    private const float MillisecondsPerSecond = 1000;

    private ConcurrencyList<EntityRef> cooldowns = null!;

    public override void InitSystem() => cooldowns = Owner.World.Filter(QMasks.OnCoolDownTagComponent);

    public void UpdateLocal()
    {
        foreach (var ability in cooldowns)
        {
            foreach (var counterId in CooldownUtilities.CooldownCounters)
            {
                if (
                    ability.TryGetQovaComponent(out CounterCollectionComponent counters)
                    && counters.TryGet(counterId, out var counter)
                )
                    CountDown(ability, counters, counter);
            }
        }
    }

    public void CommandGlobalNetworkReact(
        SyncCooldownTimeScaleComponentToAbilityCommand command,
        NetworkCommandContext context
    )
    {
        if (!Owner.World.TryGetEntityByID(command.AbilityGuid, out var ability))
            return;

        // An observer predicts no cooldowns, so this is how it learns of them.
        if (LazyMainCharacter.Get().ContainsMask<ObserverTagComponent>())
            ability.GetOrAddComponent<OnCoolDownTagComponent>();

        // A scale that arrives after the cooldown has ended is dropped, since here only the end of
        // a cooldown removes the component again.
        if (!ability.ContainsMask<OnCoolDownTagComponent>())
            return;

        // Leaves cacheClientValue alone, as its difference from timeScale is what marks the scale
        // as new.
        var scale = ability.GetOrAddComponent<CooldownTimeScaleComponent>();
        (scale.timeScale, scale.timeScaleChangedTs, scale.Ping) = (
            command.timeScale,
            command.timeScaleChangedTs,
            command.Ping
        );
    }

    public void ComponentReactGlobal(OnCoolDownTagComponent component, ChangeTypes changeType)
    {
        // An entity that is created with the tag keeps the time it has left instead of starting at
        // full length.
        if (changeType == ChangeTypes.Added && component.Owner.State != EntityState.Initialization)
            CooldownUtilities.Rewind(component.Owner);
    }

    private void CountDown(EntityRef ability, CounterCollectionComponent counters, ICounter counter)
    {
        var scale = ability.GetCooldownTimeScaleComponent();
        var latencyOffset = scale is null ? null : TakeLatencyOffset(scale, counter);
        var elapsed = Math.Clamp(scale?.timeScale ?? 1, MinScale, MaxScale) * Time.Delta;
        // With 5 seconds left, a scale of 2 and a frame of 0.02 seconds, 4.96 remain; the floor of
        // 0 catches the last frame.
        counter.Set(Math.Max((latencyOffset ?? 0) + counter.Amount - elapsed, 0), counters, unlimited: false);

        // Sent after the counter is set, so that listeners read the corrected time.
        if (latencyOffset is not null)
            Owner.World.Command(new CooldownTimeScaleChangedCommand(ability));

        if (counter.Amount > 0)
            return;

        ability.RemoveQovaComponent<OnCoolDownTagComponent>();
        // Without this, the next cooldown would begin with the old speed.
        ability.RemoveQovaComponent<CooldownTimeScaleComponent>();
    }

    /// <summary>The seconds that make up for the late arrival of a new scale; null when the scale is not new.</summary>
    private static float? TakeLatencyOffset(CooldownTimeScaleComponent scale, ICounter counter)
    {
        var applied = scale.cacheClientValue;
        var isFirst = Math.Abs(applied) < ScaleTolerance;
        if (!isFirst && Math.Abs(applied - scale.timeScale) <= ScaleTolerance)
            return null;

        scale.cacheClientValue = scale.timeScale;
        var latency = scale.Ping / MillisecondsPerSecond;
        // A first scale gives time back, but no more than has already run off, so the counter
        // cannot pass its full length: a Ping of 200 with 4.9 of 5 seconds left adds 0.1. A later
        // scale takes away what the previous one would have counted during the delay: 2 at a Ping
        // of 100 gives -0.2.
        return isFirst ? Math.Min(latency, counter.Default - counter.Amount) : -applied * latency;
    }
}
