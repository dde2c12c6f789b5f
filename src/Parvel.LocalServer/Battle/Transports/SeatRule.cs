using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Seats heroes in transports and at catapults, hands the driver's client the transport to move, and lets them off again.</summary>
/// <remarks>Requests are served one at a time, so of two heroes who ask for one seat at once only the first gets it.</remarks>
public sealed class SeatRule
    : Rule,
        IPerformAbility,
        ILateUpdatable,
        IHandle<SyncTransformLockNetworkCommand>,
        IReactGlobalCommand<DiedCommand>,
        IReactEntity
{
    /// <summary>How far beside a transport a hero gets off.</summary>
    private const float StepOff = 1.4f;

    private ConcurrencyList<EntityRef> carriers = null!;

    public override void InitSystem() => carriers = World.Filter(QMasks.OccupiedSlotsComponent);

    public bool Performs(EntityRef ability) =>
        ability.GetAbilityType()
            is TransportSteeringWheel
                or TransportPassengerSeat
                or CatapultUseShootingSpot
                or Leave;

    public bool TryPerform(AbilityUse use) =>
        use.Type == Leave ? TryLeave(use.User, use.Target) : TryBoard(use.User, use.Ability, use.Target, use.Type);

    /// <summary>The driver's client holds the transport where it got off; here it simply stops, so nothing is to be done.</summary>
    public void Handle(Seat sender, SyncTransformLockNetworkCommand command) { }

    /// <summary>Seated heroes travel with their seats, so that ranges and sight are measured from where they are.</summary>
    public void UpdateLateLocal()
    {
        foreach (var carrier in carriers)
        {
            foreach (var (seat, occupant) in carrier.GetOccupiedSlotsComponent().occupiedSlots)
            {
                if (Match.Find(occupant) is var rider && rider.IsAlive())
                    rider.MoveTo(carrier.PositionOfSeat(seat), carrier.Yaw);
            }
        }
    }

    /// <summary>A rider who dies gets off; a transport that is destroyed lets every rider off.</summary>
    public void CommandGlobalReact(DiedCommand death) => Release(death.Victim);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded)
            Release(entity);
    }

    /// <summary>Lets every rider of a carrier off, or the entity itself from its seat.</summary>
    private void Release(EntityRef entity)
    {
        if (entity.TryGetQovaComponent(out OccupiedSlotsComponent seats))
        {
            foreach (var (_, occupant) in seats.occupiedSlots.ToArray())
            {
                if (Match.Find(occupant) is var rider && rider.IsAlive())
                    TryLeave(rider, entity);
            }
        }

        if (entity.GetCharacterOccupiedTagComponent() is { } tag)
            TryLeave(entity, Match.Find(tag.Occupation));
    }

    private bool TryBoard(EntityRef hero, EntityRef ability, EntityRef transport, int kind)
    {
        if (
            !Match.IsUnderWay
            || hero.ContainsMask<CharacterOccupiedTagComponent>()
            || transport.ContainsMask<DeathTagComponent>()
            || transport.Faction != hero.Faction
            || !hero.IsAtActionPoint(ability, transport)
            || transport.GetSnapCharacterPointsComponent() is not { } points
            || !points.TryGetEmptySnapPoint(kind, out var point)
        )
            return false;

        transport.Edit<OccupiedSlotsComponent>().Add(point, hero.GUID);
        var tag = hero.Edit<CharacterOccupiedTagComponent>();
        (tag.Occupation, tag.OccupationType) = (transport.GUID, kind);
        if (kind == TransportSteeringWheel && Match.SeatOf(hero) is { } seat)
            seat.Steered = transport;

        Match.Teleport(
            hero,
            new Spot(transport.PositionOfSeat(point).X, transport.PositionOfSeat(point).Z, transport.Yaw)
        );
        return true;
    }

    /// <summary>Also lets a hero off a carrier that has been destroyed meanwhile.</summary>
    private bool TryLeave(EntityRef hero, EntityRef carrier)
    {
        if (
            hero.GetCharacterOccupiedTagComponent() is not { } tag
            || (carrier.HasEntity && tag.Occupation != carrier.GUID)
        )
            return false;

        if (carrier.ContainsMask<OccupiedSlotsComponent>())
            carrier.Edit<OccupiedSlotsComponent>().TryRemove(hero.GUID);
        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        if (Match.SeatOf(hero) is { } seat && seat.Steered == carrier)
            seat.Steered = default;

        if (!hero.ContainsMask<DeathTagComponent>())
            Match.Teleport(hero, ExitBeside(hero, carrier));
        return true;
    }

    private Spot ExitBeside(EntityRef hero, EntityRef carrier)
    {
        var origin = carrier.IsAlive() ? carrier : hero;
        var wanted = origin.Position + Quaternion.Euler(0, origin.Yaw, 0) * new Vector3(-StepOff, 0, 0);
        var point = Match.Grid.TryNearest(wanted, NodeFilter.Walkable, out var nearest) ? nearest.Point : wanted;
        return new Spot(point.X, point.Z, origin.Yaw);
    }
}
