/*
 * Set-up spawns unseen landmarks at the bases' fountains and gates and at the map's bridges. After
 * that, each update gives a behaviour tree to the hero of any vacant seat that lacks one.
 */
using Parvel.Content;
using static QOVAFramework.Engine.NotificationIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Puts a bot in every seat that is empty or has been abandoned, and marks the map for the bots.</summary>
public sealed class StandInRule : Rule, IUpdatable
{
    public override RuleStage Stage => RuleStage.Decisions;

    public override bool AppliesTo(RoomKind kind) => kind.FillsEmptySeats;

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        {
            Mark("Fountain", home.Fountain, home.Faction);
            MarkLanes("Gate", home.Gates, home.Faction);
            // Bridges belong to the map and not to a base, so each is marked once per base, under
            // that base's faction.
            MarkLanes("Bridge", Match.Map.Bridges, home.Faction);
        }
    }

    public void UpdateLocal()
    {
        if (!Match.Options.HasBots)
            return;

        foreach (var seat in Match.Seats)
        {
            if (!seat.IsVacant || seat.Hero.ContainsMask<AIBehaviourComponent>())
                continue;

            seat.Hero.Edit<AIBehaviourComponent>().BehaviourID = TreeKit.IdOf(BotsContent.TreeOf(seat.Slot));
        }
    }

    private void MarkLanes(string what, Spot[] spots, int faction)
    {
        // The sign of Z names the lane: a gate at Z 5 becomes "TopGate", one at -5 or exactly 0
        // "BottomGate".
        foreach (var spot in spots)
            Mark(spot.Z > 0 ? $"Top{what}" : $"Bottom{what}", spot, faction);
    }

    private void Mark(string point, Spot spot, int faction) =>
        Match.SpawnUnseen(BotsContent.Landmark(point, faction), spot, faction);
}
