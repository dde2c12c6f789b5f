/*
 * Moves goods, known by their integer ids, between carriers' stacks and the ground. Giving starts
 * from the room test in HasRoom, and Give sends what doesn't fit to Scatter. A death empties the
 * whole stack through Drop, while a qualifying hit knocks out one piece; both end in Scatter,
 * which spawns a new entity and has Throw set up its hop. The rule keeps no state between calls:
 * what is carried lives in the carrier's stack component, and a tag on characters follows the
 * capacity counter.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Puts goods into hands and onto the ground, and knocks them out of a carrier that is hit or dies.</summary>
public sealed class GoodsRule
    : Rule,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.CapacityCurrentCommand>>,
        IReactGlobalCommand<HitCommand>,
        IReactGlobalCommand<DiedCommand>
{
    private static readonly GoodsDropSettings UsualSpread = new() { MinRadius = 0.7f, MaxRadius = 1.1f };

    /// <summary>
    /// A carrier without a stack component counts as having no room, so TryGive refuses it before
    /// it reaches for the stack. The limit is the modified maximum, so effects that change capacity
    /// count at once.
    /// </summary>
    public static bool HasRoom(EntityRef carrier) =>
        carrier.TryGetQovaComponent(out StoredGoodsStackComponent stack)
        && stack.Count < carrier.Counters.GetModifiedMaxValue(CapacityCurrent);

    /// <summary>Puts a piece into a carrier's stack, if it has room.</summary>
    public static bool TryGive(EntityRef carrier, int goods)
    {
        if (!HasRoom(carrier))
            return false;

        carrier.GetStoredGoodsStackComponent().Push(goods);
        return true;
    }

    /// <summary>Puts a piece into a carrier's stack, or at its feet when that is full.</summary>
    public void Give(EntityRef carrier, int goods)
    {
        // The piece also lands on the ground when the carrier has no stack at all, since TryGive
        // fails for both reasons.
        if (!TryGive(carrier, goods))
            Scatter(goods, carrier.Position, carrier);
    }

    /// <summary>Scatters all that a carrier has.</summary>
    public void Drop(EntityRef carrier)
    {
        if (carrier.GetStoredGoodsStackComponent() is not { Count: > 0 } stack)
            return;

        foreach (var goods in stack.PopAll())
            Scatter(goods, carrier.Position, carrier);
    }

    /// <summary>Makes a piece hop from a place to the walkable ground near it.</summary>
    /// <param name="carrier">Who has dropped it, if anyone.</param>
    public EntityRef Scatter(int goods, Vector3 from, EntityRef carrier = default)
    {
        // A carrier's own drop settings win over the usual ring, which also serves calls that name
        // no carrier.
        var spread = carrier.GetEquipmentDropSettingsComponent()?.Settings ?? UsualSpread;
        var place =
            from
            + Quaternion.Euler(0, Rng.Range(0, 360f), 0)
                * Vector3.Forward
                * Rng.Range(spread.MinRadius, spread.MaxRadius);
        // The random point may lie in a wall or off the map, so it snaps to the nearest walkable
        // node; if none is found, the raw point stands.
        if (Match.Grid.TryNearest(place, NodeFilter.Walkable, out var nearest))
            place = nearest.Point;

        var template = Owner.GetGoodsReferencesGlobalComponent().References[goods];
        var spot = new Spot(place.X, place.Z, Rng.Range(0, 360f));
        return Match.Spawn(
            template.GetContainerName(throwIfNotFound: true),
            spot,
            prepare: piece => Throw(piece, from, carrier)
        );
    }

    /// <summary>Shows pieces flying from one place to another.</summary>
    public void ShowFlight(int goods, int pieces, Vector3 from, Vector3 to) =>
        Match.Send(
            Audience.All,
            new SpawnCounterVisualsCommand(from.XZ, to.XZ, pieces, goods, MovementAnimationIdentifierMap.Default)
        );

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.CapacityCurrentCommand> change)
    {
        if (change.Owner.ContainsMask<CharacterTagComponent>())
            change.Owner.Toggle<HasGoodsTagComponent>(change.NewValue > 0);
    }

    public void CommandGlobalReact(DiedCommand death) => Drop(death.Victim);

    public void CommandGlobalReact(HitCommand hit)
    {
        var carrier = hit.Target;
        if (
            !carrier.ContainsMask<DropGoodsWhenTakeDamageTagComponent>()
            || carrier.GetStoredGoodsStackComponent() is not { Count: > 0 } stack
            || !(hit.Dealer.ContainsMask<ForcingDropGoodsComponent>() || IsFromBehind(carrier, hit.Source))
        )
            return;

        var order = carrier.GetGoodsDropPrioritiesComponent()?.GoodsIdsOrderedByPriority ?? [];
        // Takes the first id in priority order that the stack holds, or else the top piece. With
        // the order 5, 3 and a stack of 3 and 7 topped by 7, piece 3 falls; with the order 5
        // alone, 7 does. Peek is evaluated either way, which the count test above allows.
        var goods = order.FirstOrDefault(stack.Contains, stack.Peek());
        stack.PopForce(goods);
        Scatter(goods, carrier.Position, carrier);
    }

    /// <summary>
    /// Compares the carrier's facing with the bearing to the attacker. With a limit of 120 and a
    /// carrier facing 0, an attacker at bearing 180 counts, one at 90 doesn't. A carrier without
    /// the angle component has no behind, so just a forcing dealer can make it drop.
    /// </summary>
    private static bool IsFromBehind(EntityRef carrier, EntityRef attacker) =>
        attacker.IsAlive()
        && carrier.TryGetQovaComponent(out DropGoodsWhenTakeDamageAngleComponent limit)
        && Math.Abs(Maths.DeltaAngle(carrier.Yaw, (attacker.Position - carrier.Position).Yaw)) >= limit.Angle;

    private static void Throw(EntityRef piece, Vector3 from, EntityRef carrier)
    {
        // The piece already stands at its landing spot, so the hop ends at its own position and
        // starts where the goods came from.
        var hop = piece.GetOrAddComponent<MoveEntityToPointComponent>();
        (hop.From, hop.To, hop.ToRotation) = (from, piece.Position, Vector3.Up * piece.Yaw);
        hop.MovementTypeId = MovementAnimationIdentifierMap.DefaultByLand;
        if (!carrier.IsAlive())
            return;

        piece.GetOrAddComponent<GoodsWasDroppedTagComponent>();
        // Pieces that carry this tag take over the dropping carrier's faction; others stay as they
        // were spawned.
        if (!piece.ContainsMask<SetFactionForGoodsTagComponent>())
            return;

        piece.Counters.Set(CountersMap.Faction, carrier.Faction, silently: true);
        piece.GetOrAddComponent<FactionComponent>();
    }
}
