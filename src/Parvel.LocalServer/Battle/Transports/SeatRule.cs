using System.Diagnostics.CodeAnalysis;
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Seats heroes in transports and at catapults, hands the driver's client the transport to move, and lets them off again.</summary>
/// <remarks>
/// Requests are served one at a time, so of two heroes who ask for one seat at once only the first gets it.
/// Climbing into a transport takes its ability's <c>BoardingTime</c>: the climb is announced, and when it is over the seat is taken if it
/// is still free, else the climb is announced as broken off. The driver of a machine wears the machine's class, and
/// so has its abilities, for as long as it sits at the wheel.
/// </remarks>
public sealed class SeatRule
    : Rule,
        IPerformAbility,
        IUpdatable,
        ILateUpdatable,
        IHandle<SyncTransformLockNetworkCommand>,
        IReactGlobalCommand<DiedCommand>,
        IReactEntity
{
    /// <summary>
    /// How far to the left a hero gets off where his seat gives no way off: beside himself when his carrier is no longer
    /// there, and beside the carrier's middle when it is, but the seat that he leaves is not found on it or the carrier
    /// is no transport that is known.
    /// </summary>
    private const float StepOff = 1.4f;

    /// <summary>The longest that a client may hold what it got off, in milliseconds.</summary>
    private const int LongestLockMs = 500;

    /// <summary>Where a lock may put a transport, from where it is here: lag explains no more.</summary>
    private const float LockReach = 1;

    /// <summary>More than any rider's health, however defended; finite, so that no defence makes it undefined.</summary>
    private const float Wreck = 1e9f;

    private readonly List<Climb> climbs = [];
    private readonly Dictionary<EntityRef, double> locks = [];
    private readonly Dictionary<Seat, (EntityRef Transport, double At)> lastLeft = [];
    private ConcurrencyList<EntityRef> carriers = null!;

    public override void InitSystem() => carriers = World.Filter(QMasks.OccupiedSlotsComponent);

    public bool Performs(EntityRef ability) =>
        ability.GetAbilityType()
            is TransportSteeringWheel
                or TransportPassengerSeat
                or CatapultUseShootingSpot
                or CatapultUseAmmoSpot
                or Leave;

    public bool TryPerform(AbilityUse use)
    {
        if (use.Type == Leave)
            return TryLeave(use.User, use.Target);
        if (!use.Target.ContainsMask<TransportTagComponent>())
            return TryBoard(use.User, use.Ability, use.Target, use.Type);
        if (
            !CanBoard(use.User, use.Ability, use.Target, use.Type, out _)
            || climbs.Exists(climb => climb.Hero == use.User)
        )
            return false;

        // The climb lasts as long as the ability's BoardingTime says.
        var seconds = use.Ability.GetAmount(CountersMap.BoardingTime);
        climbs.Add(new Climb(use.User, use.Ability, use.Target, use.Type, Time.Elapsed + seconds));
        Match.Send(
            Audience.All,
            new AbilityBoardingExecutionNetworkCommand(use.User.GUID, State: true, HasFinished: false)
        );
        return true;
    }

    /// <summary>
    /// Ends the climbs that are over. The end is announced a tick before the seat is taken, so that a client ends the
    /// climb's pose before it gives the hero the pose of the seat.
    /// </summary>
    public void UpdateLocal()
    {
        // In the order of asking: of two who climb at once, the first has the seat.
        for (var i = 0; i < climbs.Count; i++)
        {
            var climb = climbs[i];
            if (Time.Elapsed < climb.EndsAt)
                continue;

            var canBoard =
                CanBoard(climb.Hero, climb.Ability, climb.Transport, climb.Kind, out _)
                && (climb.IsAnnounced || !climbs.Exists(other => other.IsAnnounced && other.Takes(climb)));
            if (climb.IsAnnounced || !canBoard)
            {
                climbs.RemoveAt(i--);
                if (!canBoard || !TryBoard(climb.Hero, climb.Ability, climb.Transport, climb.Kind))
                    Match.Send(
                        Audience.All,
                        new AbilityBoardingExecutionNetworkCommand(climb.Hero.GUID, State: false, HasFinished: false)
                    );
                continue;
            }

            climbs[i] = climb with { IsAnnounced = true };
            Match.Send(Audience.All, new BoardingTransportCompleteNetworkCommand(climb.Hero.GUID));
        }
    }

    /// <summary>
    /// The driver's client holds the transport where it got off for a moment; here it is put there too, and
    /// nobody's report moves it until the moment is over. Only what the sender steers, or has just left, is locked.
    /// </summary>
    public void Handle(Seat sender, SyncTransformLockNetworkCommand command)
    {
        var transport = Match.Find(command.Target);
        if (
            !transport.IsAlive()
            || !transport.ContainsMask<TransportTagComponent>()
            || (sender.Steered != transport && !HasJustLeft(sender, transport))
        )
            return;

        var place = command.Position.AsVector.OnGround();
        if (Vector3.Distance(place, transport.Position) <= LockReach)
            transport.MoveTo(place, command.RotationY);
        locks[transport] = Time.Elapsed + Math.Clamp((int)command.DurationMs, 0, LongestLockMs) / 1000.0;
    }

    /// <summary>Whether a transport is held where its driver got off.</summary>
    public bool IsLocked(EntityRef transport) => locks.TryGetValue(transport, out var until) && Time.Elapsed < until;

    /// <summary>Seated heroes travel with their seats, so that ranges and sight are measured from where they are.</summary>
    public void UpdateLateLocal()
    {
        foreach (var (transport, until) in locks)
        {
            if (Time.Elapsed >= until || !transport.IsAlive())
                locks.Remove(transport);
        }

        foreach (var carrier in carriers)
        {
            foreach (var (seat, occupant) in carrier.GetOccupiedSlotsComponent().occupiedSlots)
            {
                if (Match.Find(occupant) is var rider && rider.IsAlive())
                    rider.MoveTo(carrier.PositionOfSeat(seat), carrier.RotationOfSeat(seat).EulerAngles.Y);
            }
        }
    }

    /// <summary>A rider who dies gets off; a transport that is destroyed takes its riders with it.</summary>
    public void CommandGlobalReact(DiedCommand death)
    {
        if (death.Victim.ContainsMask<TransportTagComponent>())
            KillRiders(death.Victim, death.Killer);
        Release(death.Victim);
    }

    /// <summary>Whoever wrecked the transport is credited with those aboard.</summary>
    private void KillRiders(EntityRef transport, EntityRef killer)
    {
        if (!transport.TryGetQovaComponent(out OccupiedSlotsComponent seats))
            return;

        foreach (var (_, occupant) in seats.occupiedSlots.ToArray())
        {
            var rider = Match.Find(occupant);
            if (!rider.IsAlive() || rider.ContainsMask<DeathTagComponent>())
                continue;

            if (killer.IsAlive() && killer.Faction != rider.Faction)
                Match.Rule<DamageRule>().Damage(rider, Wreck, killer);
            if (rider.GetAmount(CountersMap.Health) > 0)
                Match.Rule<DamageRule>().Kill(rider);
        }
    }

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

    private bool CanBoard(
        EntityRef hero,
        EntityRef ability,
        EntityRef transport,
        int kind,
        [NotNullWhen(true)] out SnapCharacterPoint? point
    )
    {
        point = null;
        return Match.IsUnderWay
            && hero.IsAlive()
            && transport.IsAlive()
            && !hero.ContainsMask<CharacterOccupiedTagComponent>()
            && !hero.ContainsMask<DeathTagComponent>()
            && !transport.ContainsMask<DeathTagComponent>()
            && transport.Faction == hero.Faction
            && hero.IsAtActionPoint(ability, transport)
            && transport.GetSnapCharacterPointsComponent() is { } points
            && points.TryGetEmptySnapPoint(kind, out point);
    }

    private bool TryBoard(EntityRef hero, EntityRef ability, EntityRef transport, int kind)
    {
        if (!CanBoard(hero, ability, transport, kind, out var point))
            return false;

        transport.Edit<OccupiedSlotsComponent>().Add(point, hero.GUID);
        var tag = hero.Edit<CharacterOccupiedTagComponent>();
        (tag.Occupation, tag.OccupationType) = (transport.GUID, kind);
        if (kind == TransportSteeringWheel && Match.SeatOf(hero) is { } seat)
            seat.Steered = transport;
        if (transport.ContainsMask<HorseTagComponent>())
            hero.GetOrAddComponent<OccupiedByBattleCartTagComponent>();

        Match.Teleport(
            hero,
            new Spot(transport.PositionOfSeat(point).X, transport.PositionOfSeat(point).Z, transport.Yaw)
        );
        if (MachineClassesContent.ClassOf(transport, kind) is { } machineClass)
            Wear(hero, machineClass);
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

        var left = carrier.GetOccupiedSlotsComponent()?.occupiedSlots.Find(slot => slot.Occupant == hero.GUID).Point;
        if (carrier.ContainsMask<OccupiedSlotsComponent>())
            carrier.Edit<OccupiedSlotsComponent>().TryRemove(hero.GUID);
        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        hero.RemoveQovaComponent<OccupiedByBattleCartTagComponent>();
        if (Match.SeatOf(hero) is { } seat && seat.Steered == carrier)
        {
            seat.Steered = default;
            lastLeft[seat] = (carrier, Time.Elapsed);
        }
        TakeOff(hero);

        if (!hero.ContainsMask<DeathTagComponent>())
            Match.Teleport(hero, ExitBeside(hero, carrier, left));
        return true;
    }

    /// <summary>A lock may come a little after the leave that it belongs to.</summary>
    private bool HasJustLeft(Seat sender, EntityRef transport) =>
        lastLeft.TryGetValue(sender, out var left)
        && left.Transport == transport
        && Time.Elapsed - left.At <= LongestLockMs / 1000.0;

    private void Wear(EntityRef hero, int machineClass)
    {
        var classes = hero.Edit<ClassInfoComponent>();
        classes.PushOverrideClass(machineClass, ClassTierIdentifierMap.ClassTier_Default);
        Match.Rule<ClassRule>().Equip(hero);
    }

    private void TakeOff(EntityRef hero)
    {
        if (hero.GetClassInfoComponent()?.GetActualClass() is not { IsOverrideClass: true })
            return;

        hero.Edit<ClassInfoComponent>().PopOverrideClass();
        Match.Rule<ClassRule>().Equip(hero);
    }

    private readonly record struct Climb(
        EntityRef Hero,
        EntityRef Ability,
        EntityRef Transport,
        int Kind,
        double EndsAt,
        bool IsAnnounced = false
    )
    {
        public bool Takes(Climb other) => Transport == other.Transport && Kind == other.Kind;
    }

    /// <summary>
    /// Beside a transport, clear of its wheels, on the first side that is open ground, the one nearer the camera first;
    /// or at a catapult where the hero stood to take the seat that he leaves: its shooter steps off behind it, not into
    /// its frame and under its arm beside its middle. Where neither side of a transport is open, as on a narrow bridge, the rider is set down on the
    /// ground nearest to either side only if that is still clear of the transport, else behind it or before it: the
    /// transport does not block the ground under it, so the nearest ground may lie against its wheels or under it.
    /// </summary>
    private Spot ExitBeside(EntityRef hero, EntityRef carrier, SnapCharacterPoint? seat)
    {
        var origin = carrier.IsAlive() ? carrier : hero;
        var recipe =
            carrier.IsAlive() && seat is not null && carrier.ContainsMask<TransportTagComponent>()
                ? Array.Find(Recipes.All, recipe => recipe.Container == carrier.GetContainerName())
                : null;
        Vector3[] steps =
            !carrier.IsAlive() || seat is null ? [new Vector3(-StepOff, 0, 0)]
            : !carrier.ContainsMask<TransportTagComponent>() ? [seat.Offset.AsVector with { Y = 0 }]
            : recipe is not null ? TransportsContent.Exits(recipe, seat.Offset.AsVector)
            : [new Vector3(-StepOff, 0, 0)];

        var turn = Quaternion.Euler(0, origin.Yaw, 0);
        Vector3 InWorld(Vector3 step) => origin.Position + turn * step;
        var ground = NodeFilter.WalkableFor(1 << hero.Faction);
        // Every player's camera looks toward +Z from above: on the side away from it the transport's body, as tall as
        // the mecha's, stands over the rider on the screen, who seemed to stand inside it.
        if (steps.Length == 2 && InWorld(steps[1]).Z < InWorld(steps[0]).Z - Maths.Epsilon)
            steps = [steps[1], steps[0]];

        var point =
            FirstOpen(ground, steps.Select(InWorld))
            ?? (
                recipe is not null && seat!.Offset.AsVector.Y != 0
                    ? NearestClearBeside(ground, recipe, steps.Select(InWorld), origin.Position, turn)
                        ?? FirstOpen(ground, TransportsContent.Ends(recipe).Select(InWorld))
                    : null
            )
            ?? (Match.Grid.TryNearest(InWorld(steps[0]), ground, out var nearest) ? nearest.Point : InWorld(steps[0]));
        return new Spot(point.X, point.Z, origin.Yaw);
    }

    private Vector3? FirstOpen(NodeFilter ground, IEnumerable<Vector3> points)
    {
        foreach (var point in points)
        {
            if (
                Match.Grid.TryNearest(point, ground, out var nearest)
                && Vector2.Distance(nearest.Point.XZ, point.XZ) < Maths.Epsilon
            )
                return point;
        }
        return null;
    }

    /// <summary>The first ground nearest to one of the points that is still out beside the transport.</summary>
    private Vector3? NearestClearBeside(
        NodeFilter ground,
        Recipe recipe,
        IEnumerable<Vector3> points,
        Vector3 middle,
        Quaternion turn
    )
    {
        foreach (var point in points)
        {
            if (
                Match.Grid.TryNearest(point, ground, out var nearest)
                && TransportsContent.IsClearBeside(recipe, Quaternion.Inverse(turn) * (nearest.Point - middle))
            )
                return nearest.Point;
        }
        return null;
    }
}
