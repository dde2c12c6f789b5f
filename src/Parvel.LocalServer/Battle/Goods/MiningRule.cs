/*
 * Runs the life of a mineable resource: planted at set-up, struck until its hit counter runs out,
 * felled, and grown back later. A basic attack enters through the effect command, which limits the
 * miner's pace, picks a resource with FindStruck and passes it to Strike. Strike fells it when the
 * hits are gone and pays the miner. UpdateLocal ends the chopping of idle miners and regrows what
 * is due. A felled resource stays in the world as the same entity; SetStanding switches its tags
 * and its place in the spatial index.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>A tree or an ore has been used up.</summary>
public readonly record struct ResourceMinedCommand(EntityRef Resource, EntityRef Miner) : IGlobalCommand;

/// <summary>Plants the map's trees and ore, lets basic attacks mine them, and grows them back.</summary>
public sealed class MiningRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<ServerEffectCommand<ProjectileAttackSystem>>,
        IReactGlobalCommand<SeatJoinedCommand>
{
    // No class mines faster than this, whatever its attack.
    private const float SecondsPerBlow = 0.4f;
    private const float IdleSeconds = 1;
    private const float AimDegrees = 60;
    private const float RoomToGrow = 1;

    /// <summary>
    /// Holds at most one entry per miner, as a new blow replaces the old one. It serves both the
    /// pace limit and the notice that mining has stopped.
    /// </summary>
    private readonly List<(EntityRef Miner, EntityRef Resource, double At)> lastBlows = [];
    /// <summary>
    /// At is the moment when the resource is due to return, not when it fell.
    /// </summary>
    private readonly List<(EntityRef Resource, double At)> regrowths = [];
    private ConcurrencyList<EntityRef> ready = null!;

    public override RuleStage Stage => RuleStage.Map;

    public override void InitSystem() => ready = World.Filter(QMasks.ReadyForMiningTagComponent);

    /// <summary>
    /// Dividing the index by two gives each mirrored pair one kind: trees 0 and 1 get the first, 2
    /// and 3 the second, and the remainder starts over when the kinds run out.
    /// </summary>
    public override void SetUp()
    {
        // Mirrored trees follow each other, and look alike.
        foreach (var (index, spot) in Match.Map.Trees.Index())
            Plant(MiningContent.Trees[index / 2 % MiningContent.Trees.Count], spot);
        foreach (var spot in Match.Map.GuideTrees)
            Plant(TutorialContent.GuideTree, spot);
        foreach (var spot in Match.Map.Ores)
            Plant(MiningContent.Ore, spot);
    }

    public EntityRef Plant(string container, Spot spot)
    {
        var resource = Match.Spawn(container, spot);
        resource.Obstruct(resource.GetAmount(Radius));
        return resource;
    }

    /// <summary>Deals a resource one blow, and gives the miner what that yields.</summary>
    public void Strike(EntityRef resource, EntityRef miner)
    {
        // A felled resource has lost this tag, so a late blow neither pays nor schedules a second
        // regrowth.
        if (!resource.ContainsMask<ReadyForMiningTagComponent>())
            return;

        resource.Counters.Modify(ResourceHitsCounter, -1, dealer: miner.GUID);
        if (resource.GetAmount(ResourceHitsCounter) <= 0)
            Fell(resource, miner);
        // The felling blow pays like any other, and comes after Fell because the entity outlives
        // its felling.
        Match.Rule<RewardRule>().Grant(resource, miner, resource);
    }

    public void CommandGlobalReact(ServerEffectCommand<ProjectileAttackSystem> attack)
    {
        var (ability, miner, target, isEnabled) = attack;
        if (!isEnabled || !Match.IsUnderWay || ability.GetAbilityType() != AbilityTypeIdentifierMap.AttackWhite)
            return;

        // The pace is tested before the search, but the time is stored only once a resource is
        // found, so a swing at nothing costs no waiting time.
        var last = IndexOf(miner);
        if (last >= 0 && Time.Elapsed - lastBlows[last].At < SecondsPerBlow)
            return;
        if (FindStruck(miner, ability, target) is not { HasEntity: true } resource)
            return;

        if (last >= 0)
            lastBlows.RemoveAt(last);
        lastBlows.Add((miner, resource, Time.Elapsed));
        miner.Edit<AnimationAndVisualStateComponent>().CurrentAnimation = (int)PlayerAnimatorTriggers.ChopHorizontal;
        // The blow is confirmed before Strike, which may announce the felling, so the two messages
        // are sent in the order of events.
        Match.Send(Audience.All, new ConfirmMiningCommand(miner.GUID, resource.GUID, ability.GetAbilityType()), miner);
        Strike(resource, miner);
    }

    /// <summary>A client builds every resource whole.</summary>
    public void CommandGlobalReact(SeatJoinedCommand command)
    {
        foreach (var (resource, _) in regrowths)
        {
            // Felled resources are repeated to the newcomer with an empty miner id, as nobody is
            // to be credited again.
            Match.Send(command.Seat, new ResourceDestroyNetworkCommand(resource.GUID, Guid.Empty));
            Match.Send(command.Seat, new UpdateViewCommand(), resource);
        }
    }

    public void UpdateLocal()
    {
        // Runs backwards so that removing an entry doesn't shift those still to be visited.
        for (var i = lastBlows.Count - 1; i >= 0; i--)
        {
            var (miner, resource, at) = lastBlows[i];
            if (Time.Elapsed - at < IdleSeconds)
                continue;

            lastBlows.RemoveAt(i);
            Match.Send(Audience.All, new StopMiningCommand(miner.GUID, resource.GUID), miner);
        }

        for (var i = regrowths.Count - 1; i >= 0; i--)
        {
            var (resource, at) = regrowths[i];
            // A resource that is due but stood on keeps its entry and is tried again at the next
            // update, so it never grows into a hero.
            if (Time.Elapsed < at || IsStoodOn(resource))
                continue;

            regrowths.RemoveAt(i);
            Regrow(resource);
        }
    }

    /// <summary>
    /// Measures from the body's centre to the resource's edge; it is negative when the centre is
    /// inside the radius.
    /// </summary>
    private static float GapBetween(EntityRef body, EntityRef resource) =>
        body.DistanceTo(resource) - resource.GetAmount(Radius);

    private int IndexOf(EntityRef miner) => lastBlows.FindIndex(blow => blow.Miner == miner);

    /// <summary>The attack's target if that is a resource, or for an aimed attack the nearest one ahead.</summary>
    private EntityRef FindStruck(EntityRef miner, EntityRef ability, EntityRef target)
    {
        if (
            miner.GetMiningDistanceComponent() is not { Distance: var reach }
            || miner.ContainsMask<CharacterOccupiedTagComponent>()
        )
            return default;
        // A living target settles the matter: if it isn't a ready resource within reach, nothing
        // is struck, and the aim isn't consulted.
        if (target.IsAlive())
            return target.ContainsMask<ReadyForMiningTagComponent>() && GapBetween(miner, target) <= reach
                ? target
                : default;

        var aim = ability.GetAttackInfoComponent() is { } attack ? ((Vector3)attack.Direction).Yaw : miner.Yaw;
        var nearest = default(EntityRef);
        foreach (var resource in ready)
        {
            // Aim at the nearest part of the resource, not its centre: the nearer the miner, the wider it stands in
            // his view, so one against a trunk chops it when he clicks its crown, yet not with his back to it.
            var gap = GapBetween(miner, resource);
            var toward = resource.Position - miner.Position;
            var away = new Vector2(toward.X, toward.Z).Length();
            // The angle that half the resource fills in the miner's view. Radius 1 at distance 2
            // gives 30 degrees, so the aim may be off by 60 + 30 = 90. Within the radius the ratio
            // is capped at 1, giving 90 degrees; Epsilon avoids a division by zero at the same
            // spot.
            var halfWidth = MathF.Asin(Math.Min(1, resource.GetAmount(Radius) / Math.Max(away, Maths.Epsilon)));
            if (gap <= reach && Math.Abs(Maths.DeltaAngle(aim, toward.Yaw)) <= AimDegrees + halfWidth * Maths.RadToDeg)
                (nearest, reach) = (resource, gap);
        }

        return nearest;
    }

    private bool IsStoodOn(EntityRef resource)
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.Steered.IsAlive() && GapBetween(seat.Steered, resource) < RoomToGrow)
                return true;
        }

        return false;
    }

    private void Fell(EntityRef resource, EntityRef miner)
    {
        // The ready tag goes first, so that whoever reacts to the commands below already finds the
        // resource felled.
        SetStanding(resource, false);
        resource.ClearObstacle();
        regrowths.Add((resource, Time.Elapsed + resource.GetAmount(Interval)));
        Announce(new ResourceDestroyNetworkCommand(resource.GUID, miner.GUID), resource);
        World.Command(new ResourceMinedCommand(resource, miner));
    }

    private void Regrow(EntityRef resource)
    {
        SetStanding(resource, true);
        resource.Obstruct(resource.GetAmount(Radius));
        // Without the reset, the hits would still be used up and the next blow would fell it
        // again.
        resource.Counters.Reset(ResourceHitsCounter);
        Announce(new ResourceRestoreNetworkCommand(resource.GUID), resource);
    }

    private void SetStanding(EntityRef resource, bool isStanding)
    {
        // The two tags are opposites and change together with the spatial index; switching one
        // alone would leave a resource half felled.
        resource.Toggle<ReadyForMiningTagComponent>(isStanding);
        resource.Toggle<ResourceRegenerateTagComponent>(!isStanding);
        World.GetSingleSystem<PositionQuerySystem>().SetIndexed(resource, isStanding);
    }

    /// <summary>A client's world keeps the spatial index, and the resource itself its view and its ground.</summary>
    private void Announce<T>(T command, EntityRef resource)
        where T : struct, INetworkCommand
    {
        Match.Send(Audience.All, command);
        Match.Send(Audience.All, command, resource);
    }
}
