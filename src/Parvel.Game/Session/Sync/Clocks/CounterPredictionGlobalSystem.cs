namespace Systems;

/// <summary>Moves counters along at their known speeds, once the server's last value has stood for a tick.</summary>
public sealed class CounterPredictionGlobalSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private ConcurrencyList<EntityRef> predictedEntities = null!;

    private ServerInfoComponent ServerInfo => field ??= Owner.World.GetSingleComponent<ServerInfoComponent>();
    private TimeSpan ServerDeltaTime => TimeSpan.FromMilliseconds(ServerInfo.ServerTickMs);

    public override void InitSystem() => predictedEntities = Owner.World.Filter(QMasks.CounterPredictionComponent);

    public void UpdateLateLocal()
    {
        foreach (var entity in predictedEntities)
        {
            if (
                entity.GetCounterCollectionComponent() is { } counters
                && entity.GetCounterPredictionComponent() is { } prediction
            )
                Advance(counters, prediction);
        }
    }

    private void Advance(CounterCollectionComponent counters, CounterPredictionComponent prediction)
    {
        // By index: a listener to the change may set a speed.
        for (var i = 0; i < prediction.changes.Count; i++)
        {
            var (counterId, speed, since) = prediction.changes[i];
            if (since + ServerDeltaTime >= Time.UtcNow)
                continue;

            var amount = counters.GetModifiedBaseValue(counterId) + speed * Time.Delta;
            counters.Set(counterId, Math.Clamp(amount, 0, float.MaxValue), flushBuffer: true);
        }
    }
}
