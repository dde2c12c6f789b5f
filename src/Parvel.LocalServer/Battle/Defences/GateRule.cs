using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Opens the ground under each gate to its own side alone, and keeps its armour on while its tower stands.</summary>
public sealed class GateRule
    : Rule,
        IReactGlobalCommand<BuildingRaisedCommand>,
        IReactGlobalCommand<BuildingFellCommand>
{
    private static readonly (PlaceKind Gate, PlaceKind Tower)[] Lanes =
    [
        (PlaceKind.GateTop, PlaceKind.TowerTop),
        (PlaceKind.GateBottom, PlaceKind.TowerBottom),
    ];

    private BuildingRule Buildings => Match.Rule<BuildingRule>();

    /// <summary>A side's gate in the top lane, 0, or the bottom one; empty while it is broken.</summary>
    public EntityRef GateOf(int faction, int lane) => Buildings.PlaceOf(faction, Lanes[lane].Gate).StandingBuilding;

    /// <summary>Only the gates that the match starts with are weakened; one that is built again is whole.</summary>
    public override void SetUp()
    {
        if (Match.Options.GateHealth is not { } health)
            return;

        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
        {
            for (var lane = 0; lane < Lanes.Length; lane++)
            {
                if (GateOf(faction, lane) is var gate && gate.IsAlive())
                    gate.Counters.Set(CountersMap.Health, Math.Clamp(health, 1, gate.GetAmount(CountersMap.HealthMax)));
            }
        }
    }

    public void CommandGlobalReact(BuildingRaisedCommand command)
    {
        var (gate, faction) = (command.Building, command.Building.Faction);
        foreach (var lane in Lanes.Where(lane => command.Place == Buildings.PlaceOf(faction, lane.Gate)))
        {
            gate.Obstruct(
                gate.GetBoundHolderComponent().boundElements[0].Size.AsVector.XZ,
                new Ground(Walkable: true, Faction: 1 << faction)
            );
            if (Buildings.PlaceOf(faction, lane.Tower).IsBuiltOn)
                gate.Counters.Set(CountersMap.DamageResistance, GatesContent.Armour);
        }
    }

    /// <summary>Armour that has fallen off does not come back with a new tower, only with a new gate.</summary>
    public void CommandGlobalReact(BuildingFellCommand command)
    {
        var faction = command.Building.Faction;
        foreach (var (index, lane) in Lanes.Index())
        {
            if (
                command.Place == Buildings.PlaceOf(faction, lane.Tower)
                && GateOf(faction, index) is var gate
                && gate.IsAlive()
            )
                gate.Counters.Set(CountersMap.DamageResistance, 0);
        }
    }
}
