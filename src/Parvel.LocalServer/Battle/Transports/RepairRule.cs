using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Lays out each side's repair yard, and mends the side's hurt transports that stand in it.</summary>
public sealed class RepairRule : Rule, IUpdatable, IUpdateWithInterval, IReactGlobalCommand<CraftedCommand>
{
    private readonly List<EntityRef> yards = [];
    private ConcurrencyList<EntityRef> transports = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public long IntervalInMilliseconds => RepairYardContent.BeatSeconds.ToMilliseconds();

    public override void InitSystem() => transports = World.Filter(QMasks.TransportTagComponent);

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        {
            if (home.RepairYard is { } spot)
                yards.Add(Match.Spawn(RepairYardContent.Yard(home.Faction), spot, home.Faction, Outline));
        }
    }

    /// <summary>A server entity has no view to take the yard's bounds from, so they come from the content.</summary>
    private static void Outline(EntityRef yard)
    {
        var (turn, area) = (yard.Spot.Rotation, RepairYardContent.Area);
        yard.GetRepairZoneHolderComponent().bound = BoundElement.Create(
            isCircle: false,
            yard.Position + turn * area.Center,
            Vector3.Abs(turn * area.Size)
        );
    }

    /// <summary>Transports come out worn when the server is told so, to be mended.</summary>
    public void CommandGlobalReact(CraftedCommand crafted)
    {
        if (
            Match.Options.TransportHealth is { } percent
            && crafted.Product.IsAlive()
            && crafted.Product.ContainsMask<TransportTagComponent>()
        )
        {
            var whole = crafted.Product.GetAmount(HealthMax);
            crafted.Product.Counters.Set(Health, Math.Clamp(whole * percent / 100, 1, whole));
        }
    }

    public void UpdateLocal()
    {
        foreach (var transport in transports)
        {
            var isMended =
                transport.TryGetSystem(out RepairIndicationSystem _)
                && transport.GetAmount(Health) is > 0 and var health
                && health < transport.GetAmount(HealthMax)
                && YardOf(transport) is { HasEntity: true } yard
                && DamageRule.Heal(transport, transport.GetAmount(HealthMax) * RepairYardContent.MendedPerBeat, yard)
                    > 0;
            transport.Toggle<RepairReadyTagComponent>(isMended);
        }
    }

    /// <summary>The yard of the transport's own side that its middle stands in; empty when there is none.</summary>
    private EntityRef YardOf(EntityRef transport)
    {
        var at = transport.Position;
        foreach (var yard in yards)
        {
            var bound = yard.GetRepairZoneHolderComponent().bound;
            var (centre, extents) = (bound.Center.AsVector, bound.Extents.AsVector);
            if (
                yard.Faction == transport.Faction
                && Math.Abs(at.X - centre.X) <= extents.X
                && Math.Abs(at.Z - centre.Z) <= extents.Z
            )
                return yard;
        }

        return default;
    }
}
