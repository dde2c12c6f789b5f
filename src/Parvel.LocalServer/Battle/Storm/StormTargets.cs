/*
 * Turns a pattern's list of target areas into one point on the ground. Areas are tried in their
 * listed order and evaluated lazily, so those after the first success are never looked at and do
 * not touch the tally of struck sides. An area yields either a random point in a map zone or the
 * position of a standing building; null means that no area had a place.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Chooses where a pattern strikes next.</summary>
internal static class StormTargets
{
    /// <summary>A place in the first of the pattern's areas that has one.</summary>
    public static Vector2? Find(EntityRef storm, EntityRef pattern) =>
        (pattern.GetEndGamePatternExecuteBehaviourComponent().TargetPriority ?? [])
            .Select(area =>
                area.AreaPatternType == AreaPatternType.Building ? OnBuilding(storm, area) : InZone(storm, area)
            )
            .FirstOrDefault(place => place.HasValue);

    private static Vector2? InZone(EntityRef storm, EndGamePatternTargetArea area)
    {
        var zones = Array.FindAll(storm.GetMapZonesComponent().Zones, zone => area.Zones!.Contains(zone.MapZoneId));
        if (zones.Length == 0)
            return null;

        // Weight decides only which zone is taken; within it the point is drawn between the zone's
        // corners.
        var chosen = zones.RandomElementByWeight();
        return new Vector2(Rng.Range(chosen.Min.X, chosen.Max.X), Rng.Range(chosen.Min.Y, chosen.Max.Y));
    }

    /// <summary>The side that has been struck less comes first.</summary>
    private static Vector2? OnBuilding(EntityRef storm, EndGamePatternTargetArea area)
    {
        var tally = storm.GetOrAddComponent<EndGamePatternFactionBuildingTargetCounterComponent>();
        // A negative answer means that neither side is preferred, and the side is then drawn at
        // random.
        var side = tally.GetPreferFaction() is >= 0 and var preferred ? preferred : Rng.Range(0, MatchNumbers.Factions);
        // The other side is tried when this one has no match; 1 - side relies on the factions
        // being 0 and 1.
        var building = Pick(storm.World, area, side) ?? Pick(storm.World, area, 1 - side);
        if (building is not { } struck)
            return null;

        // Counts the side actually struck, which may not be the preferred one.
        tally.IncreaseFaction(struck.Faction);
        return struck.Position.XZ;
    }

    private static EntityRef? Pick(World world, EndGamePatternTargetArea area, int side)
    {
        // A later order is used only when no standing building of this side fits the earlier ones.
        foreach (var order in area.BuildingsOrders!)
        {
            var standing = new List<EntityRef>();
            foreach (
                var building in world.Filter(
                    new FilterMask(QMasks.BuildingIdentifierComponent, QMasks.DamageableTagComponent)
                )
            )
            {
                if (
                    building.Faction == side
                    && building.GetAmount(CountersMap.Health) > 0
                    && RankOf(building, order) >= 0
                )
                    standing.Add(building);
            }

            // Without Random the building listed earliest wins: with identifiers 7, 3 a standing 7
            // (rank 0) is taken before a 3 (rank 1).
            if (standing.Count > 0)
                return order.Random ? Rng.Pick(standing) : standing.MinBy(building => RankOf(building, order));
        }

        return null;
    }

    /// <summary>
    /// Gives -1 for a building that the order does not list, which Pick uses to leave it out.
    /// </summary>
    private static int RankOf(EntityRef building, BuildingsOrder order) =>
        order.BuildingIdentifiers.IndexOf(building.GetBuildingIdentifierComponent().Index);
}
