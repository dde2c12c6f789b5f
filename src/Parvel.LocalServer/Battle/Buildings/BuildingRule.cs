using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Lays out the building places, puts buildings on them and takes away those that fall.</summary>
public sealed class BuildingRule : Rule, IReactGlobalCommand<DiedCommand>
{
    /// <summary>How far from a new wall whoever stood within it is set down.</summary>
    private const float Clearance = 0.8f;

    private readonly Dictionary<(int Faction, PlaceKind Kind), EntityRef> places = [];

    public override RuleStage Stage => RuleStage.Map;

    public IEnumerable<EntityRef> Places => places.Values;

    /// <summary>Empty when the map has no such place.</summary>
    public EntityRef PlaceOf(int faction, PlaceKind kind) => places.GetValueOrDefault((faction, kind));

    public PlaceKind KindOf(EntityRef place) => places.First(each => each.Value == place).Key.Kind;

    /// <summary>The place that a building stands on; empty when it stands on none.</summary>
    public EntityRef PlaceUnder(EntityRef building) =>
        Match.Find(building.GetBuildingPlaceComponent()?.BuildingPlace ?? Guid.Empty);

    /// <summary>Whether a seat's hero is alive and near enough to a place of its own side to use it.</summary>
    /// <remarks>The hero may have walked on while the window was open and the order on its way.</remarks>
    public static bool CanUse(Seat seat, EntityRef place)
    {
        const float farthest = 9;
        return place.IsAlive()
            && seat.Hero.IsAlive()
            && !seat.Hero.ContainsMask<DeathTagComponent>()
            && place.Faction == seat.Faction
            && Vector3.Distance(seat.Hero.Position, place.Position) <= farthest;
    }

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        foreach (var (kind, spot) in home.Places)
        {
            var name = BuildingContent.PlaceName(home.Faction, kind);
            if (Assets.Find<EntityContainer>(name) is null)
                continue;

            var place = places[(home.Faction, kind)] = Match.Spawn(name, spot, home.Faction);
            if (place.ContainsMask<BuildingConstructionOnInitComponent>())
                Raise(place, builder: null);
        }
    }

    /// <summary>Takes a place to its next level, unpaid. An upgrade keeps its building's owner and its damage.</summary>
    public EntityRef Raise(EntityRef place, Seat? builder)
    {
        var (levels, former) = (place.GetUpgradeCounterCollectionComponent(), place.StandingBuilding);
        var container = ContainerNames.Of(levels.GetCurrentUpgradeData().BuildingUpgradeContainerIndex);
        var (damage, slot) = (
            former.GetAmount(HealthMax) - former.GetAmount(Health),
            former.GetTeamSlotComponent()?.Slot ?? builder?.Slot
        );
        levels.NewGradeLevel();
        if (former.IsAlive())
            Retire(former);

        var building = Erect(
            container,
            place.Spot,
            place.Faction,
            raised =>
            {
                raised.Edit<BuildingPlaceComponent>().BuildingPlace = place.GUID;
                SetLevel(raised, levels.UpgradeLevel, damage);
                if (slot is { } owner)
                    raised.Edit<TeamSlotComponent>().Slot = owner;
            }
        );
        place.Edit<BuildingPlaceOccupiedTagComponent>().SetBuilding(building);
        World.Command(new BuildingRaisedCommand(building, place, levels.UpgradeLevel, builder));
        return building;
    }

    /// <summary>Spawns a building that blocks the ground within its bounds, on a place or not.</summary>
    public EntityRef Erect(string container, Spot spot, int faction, Action<EntityRef>? prepare = null)
    {
        var building = Match.Spawn(container, spot, faction, prepare);
        var size = building.GetBoundHolderComponent().boundElements[0].Size.AsVector.XZ;
        building.Obstruct(size);
        ClearOfHeroes(spot, size / 2);
        if (building.ContainsMask<CatapultShootingTargetComponent>())
            ClearOfHeroes(spot, CatapultContent.TopReach + HeroViews.Radius);
        return building;
    }

    /// <summary>Takes a building away and frees its place, which starts again from its first level.</summary>
    public void Fell(EntityRef building, EntityRef destroyer = default)
    {
        if (
            !building.ContainsMask<BuildingTagComponent>()
            || building.ContainsMask<ScheduledForDestructionTagComponent>()
        )
            return;

        var place = PlaceUnder(building);
        Remove(building);
        place.RemoveQovaComponent<BuildingPlaceOccupiedTagComponent>();
        place.GetUpgradeCounterCollectionComponent()?.RemoveAllGradeLevel();
        if (destroyer.IsAlive())
            Match.Send(Audience.All, new BuildingDestructionInfoCommand(destroyer.GUID, building.GUID));
        World.Command(new BuildingFellCommand(building, place, destroyer));
    }

    public void CommandGlobalReact(DiedCommand death) =>
        Fell(death.Victim, death.Credited.IsAlive() ? death.Credited : death.Killer);

    /// <summary>
    /// A building whose levels share a container says in its IncreaseStep how much health each adds. A building counts
    /// its own steps from 0 at its place's first level, as its badge and its place's card count levels from 1.
    /// </summary>
    private static void SetLevel(EntityRef building, int level, float damage)
    {
        var health = building.GetAmount(HealthMax) + building.GetAmount(IncreaseStep) * (level - 1);
        building.Counters.Set(CountersMap.Step, level - 1, silently: true);
        building.Counters.Set(HealthMax, health, silently: true);
        building.Counters.Set(Health, Math.Max(1, health - damage), silently: true);
    }

    private void Retire(EntityRef building)
    {
        building.Edit<AfterLifeTypeComponent>().AfterLifeIndex = AfterLifeIdentifierMap.Upgrade;
        Remove(building);
    }

    private void Remove(EntityRef building)
    {
        building.RemoveQovaComponent<DamageableTagComponent>();
        Match.Despawn(building);
    }

    /// <summary>
    /// Sets every hero down out of the round that a turning part of the building sweeps beyond its walls, as the arm of
    /// a catapult's top, which turns to its aim: left standing there, he stood in its bowl.
    /// </summary>
    private void ClearOfHeroes(Spot spot, float reach)
    {
        foreach (var seat in Match.Seats.Where(seat => seat.Steered.IsAlive()))
        {
            var away = (seat.Steered.Position - spot.Position).WithY(0);
            if (away.Length() >= reach)
                continue;

            var outward = away.Normalized is { } way && way != Vector3.Zero ? way : spot.Rotation * Vector3.Back;
            if (
                Match.Grid.TryNearest(
                    spot.Position + outward * (reach + Clearance),
                    NodeFilter.Walkable,
                    out var nearest
                )
            )
                Match.Teleport(seat.Steered, new Spot(nearest.Point.X, nearest.Point.Z, seat.Steered.Yaw));
        }
    }

    private void ClearOfHeroes(Spot spot, Vector2 half)
    {
        foreach (var seat in Match.Seats.Where(seat => seat.Steered.IsAlive()))
        {
            var offset = Quaternion.Inverse(spot.Rotation) * (seat.Steered.Position - spot.Position);
            if (Math.Abs(offset.X) > half.X || Math.Abs(offset.Z) > half.Y)
                continue;

            var doorstep = spot.Position + spot.Rotation * offset.WithZ(half.Y + Clearance);
            if (Match.Grid.TryNearest(doorstep, NodeFilter.Walkable, out var nearest))
                Match.Teleport(seat.Steered, new Spot(nearest.Point.X, nearest.Point.Z, seat.Steered.Yaw));
        }
    }
}
