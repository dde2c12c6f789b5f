/*
 * Compares each mover's modified speed with the last pair noted in told, on every late update, and
 * sends it to all when the pair has changed. A seat that joins gets the noted speeds that differ
 * from the bare ones.
 */
namespace Parvel.LocalServer;

/// <summary>Clients move things at their bare speed counter, so they are told the speed with its modifiers applied.</summary>
public sealed class SpeedRule : Rule, ILateUpdatable, IReactEntity, IReactGlobalCommand<SeatJoinedCommand>
{
    private readonly Dictionary<Guid, (float Bare, float Effective)> told = [];
    private ConcurrencyList<EntityRef> movers = null!;

    public override void InitSystem() =>
        movers = World.Filter(new FilterMask(QMasks.SyncTransformComponent, QMasks.NetworkEntityTagComponent));

    public void EntityReact(EntityRef entity, bool isAdded) => told.Remove(entity.GUID);

    public void CommandGlobalReact(SeatJoinedCommand command)
    {
        foreach (var (guid, (bare, effective)) in told)
        {
            if (effective != bare)
                Tell(command.Seat, Match.Find(guid), effective);
        }
    }

    public void UpdateLateLocal()
    {
        foreach (var mover in movers)
        {
            if (!mover.TryGetAmount(CountersMap.Speed, out var bare))
                continue;

            var speed = (bare, Effective: mover.GetModifiedValue(CountersMap.Speed, bare));
            // An unnoted mover counts as (bare, bare), so 5 with no modifiers is not sent, but 5
            // raised to 6 is. Once (5, 6) is noted, falling back to 5 is sent too.
            if (speed == told.GetValueOrDefault(mover.GUID, (bare, bare)))
                continue;

            told[mover.GUID] = speed;
            Tell(Audience.All, mover, speed.Effective);
        }
    }

    private void Tell(Audience to, EntityRef mover, float speed) =>
        Match.Send(
            to,
            CounterChanges.Update(mover, CountersMap.Speed, new CounterChangeInfo(Guid.Empty, UpdateType.Set, speed))
        );
}
