/*
 * Describes the overtime storm as data for EndGameStormSystem; no target is chosen and no damage
 * dealt here. Define sets up the lightning, then the "Storm" container with its phases, the zones
 * of the map and a weather counter. PatternsByPhase lists the attack patterns of the phases;
 * Pattern makes a container for each of them, and Strikes ties that container to the lightning it
 * sends down. Containers are found by name, so a pattern's name has to be unique.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.BuildingIdentifierMap;
using static QOVAFramework.Engine.MapZoneIdentifierMap;

namespace Parvel.Content;

/// <summary>The storm of overtime: first over the middle of the map, then over the bases, and at last on the town halls.</summary>
public sealed class StormContent : ContentModule
{
    public const string Storm = "SmallBoneGameStorm";

    private const string Lightning = "Lightning_5K";
    private const string HallLightning = "TH_Lightning";
    private const int PhaseMs = 40_000;

    /// <summary>
    /// Makes a new area at each use, so no two patterns hold the same instance.
    /// </summary>
    private static EnginePatternTargetArea Middle => new() { Zones = [CenterZone, BrigesZone] };

    protected override void Define()
    {
        DefineLightning();
        var phases = new EndGamePhasesComponentBluePrint();
        foreach (var (index, patterns) in PatternsByPhase().Index())
        {
            // The place in the list decides the intensity: 1, 2 and 3 for the three phases.
            var phase = phases.AddNewItem();
            (phase.WeatherIntensity, phase.DurationMs, phase.PatternInfo) = (index + 1, PhaseMs, patterns);
            // The first phase alone gets a start time, the end of regular time in milliseconds.
            // The others carry just their duration of 40 seconds.
            if (index == 0)
                phase.StartPhaseFromStartMs = MatchNumbers.RegularSeconds.ToMilliseconds();
        }

        Container(Storm)
            .Shown(RoomContent.NoView)
            .With(phases)
            .With(new MapZonesComponentBluePrint { Zones = ZonesOf(Maps.SmallBone) })
            .Counter(WeatherIntensity)
            .System<EndGameStormSystem>();
    }

    private static EnginePatternTargetArea AnyOf(params BuildingIdentifier[] kinds) =>
        new() { AreaPatternType = AreaPatternType.Building, BuildingsOrders = [new(Random: true, kinds)] };

    /// <summary>
    /// Zones are given as a centre and a full size. The middle takes 0.9 of the half width and 1.5
    /// of the half depth, so on a map with half sizes 40 and 20 it is 36 by 30 out of 80 by 40. All
    /// bridges share one identifier, and a pattern that names it covers them all.
    /// </summary>
    private static EngineMapZone[] ZonesOf(MapLayout map) =>
        [
            new(CenterZone, Vector2.Zero, new Vector2(map.HalfSize.X * 0.9f, map.HalfSize.Y * 1.5f)),
            .. map.Bridges.Select(bridge => new EngineMapZone(
                BrigesZone,
                bridge.Position.XZ,
                new(MapLayout.BridgeLength, MapLayout.BridgeWidth)
            )),
            .. map.Bases.Select(home => new EngineMapZone(
                home.Faction == 0 ? LeftBaseZone : RightBaseZone,
                home.Area.Center.XZ,
                home.Area.Size.XZ
            )),
        ];

    /// <summary>
    /// One inner list per phase, in the order in which Define numbers them. Targets within a
    /// pattern are listed by priority, such as carts before bridges. A pattern's name repeats its
    /// strike count and cooldown, so change the name along with the numbers.
    /// </summary>
    private List<EndGamePatternReference>[] PatternsByPhase()
    {
        var buildings = AnyOf(Gates_Top, Gates_Bottom, Tower_Top, Tower_Bottom, IncomeWood, IncomeStone, Catapult);
        var bridges = new EnginePatternTargetArea { Zones = [BrigesZone] };
        var carts = AnyOf(Cart_Wood, Cart_Stone);
        return
        [
            [
                Pattern("CentralZoneRandom_1_5sec", (1, 1), 5, Middle),
                Pattern("CentralZoneRandom_2_5sec", (2, 2), 5, Middle),
                Pattern("CentralZoneRandom_2-3_10sec", (2, 3), 10, Middle),
                Pattern("CentralZoneRandom_3_5sec", (3, 3), 5, Middle),
                Pattern("CentralZoneRandom_4-6_10sec", (4, 6), 10, Middle),
                Pattern("ResourceCartOrBridge_1_10sec", (1, 1), 10, carts, bridges),
            ],
            [
                Pattern("CentralZoneRandom_4-6_6sec", (4, 6), 6, Middle),
                Pattern("ResourceCartOrBridge_1_6sec", (1, 1), 6, carts, bridges),
                Pattern("BuildingRandomOrCentralZone_1_10sec", (1, 1), 10, buildings, Middle),
                Pattern("BuildingRandomOrCentralZone_1_6sec", (1, 1), 6, buildings, Middle),
                Pattern("BuildingRandomOrCentralZone_2_6sec", (2, 2), 6, buildings, Middle) with
                {
                    Weight = 4,
                },
            ],
            [Strikes(HallLightning, Pattern("TawnHallDamage", (2, 2), 4, AnyOf(TownHall)))],
        ];
    }

    private EndGamePatternReference Pattern(
        string name,
        (int Least, int Most) strikes,
        float seconds,
        params EnginePatternTargetArea[] targets
    )
    {
        // Strikes of one volley are half a second apart: the largest, of six, spreads over 2.5
        // seconds and fits into its cooldown of 6 or 10.
        Container(name)
            .With(new EndGamePatternExecuteBehaviourComponentBluePrint { TargetPriority = targets })
            .With<EndGamePatternTimingComponent>(timing =>
                (timing.Cooldown, timing.CooldownBetweenLightning) = (seconds, 0.5f)
            )
            .Counter(SpawnAmountMin, strikes.Least)
            .Counter(SpawnAmountMax, strikes.Most);
        // Asking for the same name again gives the container that was just set up, now wrapped in
        // a reference for the phase.
        return Strikes(Lightning, new(Container(name)));
    }

    /// <summary>
    /// Changes the pattern's own container and returns the same reference. The town hall pattern
    /// passes through here twice, first from Pattern with the common lightning and then with the
    /// hall's, and the later call wins.
    /// </summary>
    private EndGamePatternReference Strikes(string lightning, EndGamePatternReference pattern)
    {
        pattern.Pattern!.Edit<EntityResolverComponentBluePrint>(strike => strike.ActorContainer = Container(lightning));
        return pattern;
    }

    /// <summary>Heroes and machines lose <c>Damage</c>, and buildings a <c>Percentage</c> of their full health.</summary>
    private void DefineLightning()
    {
        // Both kinds of lightning build on this one. Its delay and lifetime come from StormViews,
        // so the 1500 milliseconds before the hit match the warning on the ground, and a change of
        // timing there carries over to here.
        Container("BaseLightning")
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term("storm_lightning") })
            .Counter(DelayStormLightningms, StormViews.WarningSeconds.ToMilliseconds())
            .Counter(Damage, 450)
            .Lasts(StormViews.StrikeSeconds);
        // The radius goes to both the view and the counter, so the circle shown is the area that
        // counts. Four common strikes at 25 percent add up to a building's full health, while a
        // hall volley of two at 5 percent takes at most 10.
        foreach (var (name, radius, percent) in new[] { (Lightning, 3f, 25f), (HallLightning, 5f, 5f) })
            Container(name, "BaseLightning")
                .Shown(View(name, () => StormViews.Strike(radius)))
                .Counter(Radius, radius)
                .Counter(Percentage, percent);
    }
}
