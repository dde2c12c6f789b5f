/*
 * Defines the towers, their shared attack, and the beacon. Define first sets up the common parent,
 * which holds the attack, then for each side calls DefineTower for both lanes and adds a place for
 * the beacon. DefineTower turns the price list into levels, one building per tier, and the tier
 * picks the model, health and damage. A place starts with the building of its first level.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.BuildingIdentifierMap;
using static QOVAFramework.Engine.BuildingTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The tower beside each gate, and the beacon that strengthens a side's towers.</summary>
public sealed class TowersContent : ContentModule
{
    /// <summary>
    /// Shared by the ward's radius, the attack's reach, the bolt's flight and the fading of the
    /// radius view, so that these keep in step.
    /// </summary>
    public const float Range = 10;

    /// <summary>The factor on the towers' health and damage while their beacon burns.</summary>
    public const float BeaconBonus = 1.3f;

    private const string Tower = "Building_Tower";
    private const string Beacon = "Building_TowerBeacon";

    /// <summary>
    /// The index is the tier, so the length sets how many levels a tower has. A further entry also
    /// makes a building and a model of that tier.
    /// </summary>
    private static readonly Price[] Prices = [new(15, 10), new(10, 15), new(20, 30), new(30, 50)];
    private static readonly BuildingDesign BeaconDesign = new(
        "beacon",
        new(2.2f, 4, 2.2f),
        () => [DefenceModels.Beacon]
    );

    protected override void Define()
    {
        Container(Tower, BuildingContent.Base)
            .With<WardComponent>(ward => ward.Radius = Range)
            .With<TowerTagComponent>()
            .With<TowerTargetComponent>()
            .With<BuildingTypeComponent>(kind =>
                (kind.identifier, kind.sprite) = (BuildingType_Combat, DesignOf(0).Icon)
            )
            .Holds(DefineAttack())
            .System<AbilitiesHolderExecutorSystem>()
            .System<ChangeHealthTowerSystem>()
            .System<TowerIndicationSystem>()
            .System<TurretRotateSystem>();
        // Both the attack and its bolt ask for this tag, so a target without it is neither aimed
        // at nor touched.
        foreach (var prey in (string[])[HeroContent.Any, Presets.Creation])
            Container(prey).With<CanDamageByTurretTagComponent>();

        Building(Beacon, TowerBuffer, BeaconDesign, health: 2000)
            .With<BuildingTypeComponent>(kind =>
                (kind.identifier, kind.sprite) = (BuildingType_Buff, BeaconDesign.Icon)
            );
        var beaconGhost = Ghost($"{Beacon}_Ghost", BeaconDesign);
        // One ghost of the lowest tier serves both lanes of both sides.
        var ghost = Ghost($"{Tower}_Ghost", DesignOf(0));

        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
        {
            DefineTower(faction, "Top", PlaceKind.TowerTop, Tower_Top, ghost);
            DefineTower(faction, "Bottom", PlaceKind.TowerBottom, Tower_Bottom, ghost);
            // The beacon has a single level and, unlike the towers, its place is not given a
            // building to start with.
            Place(faction, PlaceKind.Tower, TowerBuffer, beaconGhost, new BuildingLevel(Beacon, new Price(20, 25)));
        }
    }

    /// <summary>
    /// The size grows with the deck, from 4 high at tier 0 to 5.05 at tier 3. The model is built
    /// when the function is called, not here.
    /// </summary>
    private static BuildingDesign DesignOf(int tier) =>
        new("tower", new(2.2f, DefenceModels.TowerDeck(tier) + 1, 2.2f), () => [DefenceModels.Tower(tier)]);

    private static SceneObject RadiusView()
    {
        // The warning outline is a child of the disc, so scaling the disc to the range scales
        // both. It starts hidden and is the object that the active state is given.
        var view = new SceneObject("TowerRadius");
        var disc = view.AddChild("Disc");
        var warning = disc.AddChild("Warning").Hidden();
        warning.Add(
            new Decal
            {
                Radius = 0.96f,
                Fill = 0,
                Outline = 0.06f,
                Color = Palette.Enemy.WithAlpha(0.7f),
            }
        );
        return view.Having(
            new AttackRadiusStates
            {
                meshRenderer = disc.Add(new Decal { Fill = 0.12f, Outline = 0.16f }),
                sleeping = Color.White,
                active = Palette.Enemy.WithAlpha(0.9f),
                passive = Palette.Gold.Color,
                activeObject = warning,
                toScale = [new RangeScale(disc)],
            }
        );
    }

    private EntityContainer DefineAttack()
    {
        // The bolt may fly twice the tower's range, 20, so it can follow a target that runs off
        // after the shot. Its filter does not ask about invisibility, so it can still touch one
        // who vanishes while it is in the air.
        var bolt = Container("Projectile_Tower", Presets.Homing)
            .Reach(0.3f)
            .Flies(speed: 18, 2 * Range)
            .Touches(When.All(When.Enemy, When.Has<CanDamageByTurretTagComponent>()))
            .Hurts(DamageTypeIdentifierMap.Tower)
            .Shown(Preloaded(View("Tower_Bolt", () => CombatLooks.Missile(DefenceModels.Bolt(), trailWidth: 0.3f))))
            .Plays(CombatLooks.Spark, CombatLooks.Impact, CombatLooks.Spark);
        // One ability serves all tiers through the common parent, so the shot leaves at one
        // height, 3.35 + 0.7 = 4.05, whatever the tower's own deck. Its radius view is opaque up
        // to 10 from the main character and gone at 17.
        return Ability("Attack_Tower", Presets.Automatic)
            .Reach(Range)
            .Counter(Cooldown, 1.2f)
            .Usable(
                target: When.All(
                    When.Enemy,
                    When.Has<CanDamageByTurretTagComponent>(),
                    When.Not(When.Status(StatusIdentifierMap.InvisibilityStatus))
                )
            )
            .Fires(Shot.Ahead(bolt, height: DefenceModels.TowerDeck(1) + 0.7f))
            .Indicated(View("Tower_Radius", RadiusView))
            .With<AbilityIndicatorReferenceComponent>(radius =>
                radius.AlphaByDistanceToMainCharacter = Curve.Linear((Range, 1), (Range + 7, 0))
            )
            .System<TowerAttackSystem>();
    }

    private void DefineTower(int faction, string lane, PlaceKind kind, int identifier, string ghost)
    {
        // Lane, side and tier all go into the name, since each combination is a building of its
        // own: two lanes, two sides or more and four tiers must not collide.
        var levels = Prices
            .Select((price, tier) => new BuildingLevel($"{Tower}_{lane}_Faction{faction}_Tier{tier}", price))
            .ToArray();
        foreach (var (tier, level) in levels.Index())
        {
            var design = DesignOf(tier);
            // Health goes 3000, 4200, 5400, 6600 and damage 110, 155, 200, 245 over the four
            // tiers. The damage sits on the building, as the attack is shared.
            Building(level.Building, identifier, design, health: 3000 + 1200 * tier, parent: Tower)
                .Counter(Damage, 110 + 45 * tier)
                .Described(design.Term, design.Icon, Damage);
        }

        Place(faction, kind, identifier, ghost, levels).StartsWith(Container(levels[0].Building));
    }
}
