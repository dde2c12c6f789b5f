/*
 * Builds the plans by which a bot gathers goods, raises and upgrades the base, and buys a class.
 * Each is an ordered list or sequence, run again on every pass, so progress between passes lives
 * on the blackboard. A step that walks the bot towards its work counts as success, which keeps
 * later entries from pulling it away. Construction, upgrades and class changes share the Place
 * key: each finds its place, checks that the deal is possible, and then goes there to act.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.BotSense;
using static Parvel.Content.TreeKit;
using static QOVAFramework.Engine.BuildingIdentifierMap;

namespace Parvel.Content;

/// <summary>The plans for gathering, building and taking a class.</summary>
internal static class BotWork
{
    /// <summary>
    /// Both the rock and the tree search use this radius; when neither finds anything, Mine fails.
    /// </summary>
    private const float SearchRadius = 60;
    /// <summary>
    /// A bot within this range of a place builds or upgrades there; from farther off it walks.
    /// </summary>
    private const float ArmsLength = 6;

    /// <summary>
    /// The index is the tier, so the order must match that of the offers given to TakeClass.
    /// </summary>
    private static readonly int[] BarracksByTier = [Barracks_T0, Barracks_T1, Barracks_T2];
    /// <summary>
    /// The check and the purchase in TakeClass get this same list, so they cannot disagree on what
    /// is on offer.
    /// </summary>
    private static readonly int[] Classes = [.. ClassChoiceContent.Classes];

    /// <summary>
    /// Full hands come first, then goods lying near, then a pickup still under way, which must
    /// stand before Mine or the bot would turn back to its rock or tree. The last entry brings home
    /// a part load when there is nothing left to mine.
    /// </summary>
    public static BaseNode Gather() =>
        FirstOf(
            Deliver().If(Holds(PredicateCheckType.GreaterOrEqual, GoodsNumbers.HandCapacity)),
            new PickupResourcesNode { Radius = 4, InProgressBKey = Keys.Lifting },
            InTurn(Require(Is(Keys.Lifting)), Unless(new MovementIsCompletedCondition())),
            Mine(),
            Deliver().If(Holds(PredicateCheckType.Greater, 0))
        );

    /// <summary>Raises the first thing on the list that is missing and that the bot can pay for.</summary>
    /// <remarks>Upgrades wait for their minute, which leaves a player the chance to order them first.</remarks>
    public static BaseNode Build() =>
        FirstOf(
            Construct(Barracks_T0).If(After(20)),
            Construct(Gates_Top),
            Construct(Gates_Bottom),
            Construct(IncomeWood).If(FromMinute(1)),
            Construct(IncomeStone).If(FromMinute(1)),
            Upgrade(TownHall).If(FromMinute(2), IsBelow(TownHall, level: 2)),
            Upgrade(Barracks_T0).If(FromMinute(2), Stands(Barracks_T0)),
            Upgrade(IncomeWood).If(FromMinute(3), IsBelow(IncomeWood, level: 3)),
            Upgrade(IncomeStone).If(FromMinute(3), IsBelow(IncomeStone, level: 3)),
            Upgrade(Tower_Top).If(FromMinute(3), IsBelow(Tower_Top, level: 2)),
            Upgrade(Tower_Bottom).If(FromMinute(3), IsBelow(Tower_Bottom, level: 2)),
            Upgrade(TownHall).If(FromMinute(4), IsBelow(TownHall, level: 3)),
            Upgrade(Barracks_T0).If(FromMinute(4), Stands(Barracks_T1))
        );

    /// <summary>Buys a farmer a class, by chance.</summary>
    /// <param name="offers">What a class costs, by the tier of the barracks.</param>
    public static BaseNode TakeClass(IEnumerable<EntityContainer> offers) =>
        InTurn(
            Unless(IsArmed),
            Require(Either([.. offers.Select(CanPayAtTier)])),
            new FindEntityNode
            {
                includeHashTypes = Having(QMasks.ChangeClassPointTagComponent),
                Predicates = [Ours],
                ResultBKey = Keys.Place,
            },
            Require(new CheckCanChangeClassCondition { BuildingPlaceKey = Keys.Place, Classes = Classes }),
            At(Keys.Place, range: 2, new ChangeClassNode { Building = Keys.Place, Classes = Classes })
        );

    /// <summary>
    /// The offer's position in the sequence is taken as its tier, so offers must start at tier 0
    /// and run in order. This is called while the tree is being built, where a fourth offer would
    /// run past the array and throw. A bot qualifies when the barracks of that very tier stand and
    /// it can pay that tier's price.
    /// </summary>
    private static ICondition CanPayAtTier(EntityContainer offer, int tier) =>
        Both(Stands(BarracksByTier[tier]), new CheckItemCostCondition { rewardContainer = offer });

    /// <summary>Keeps to one kind of goods until the hands are full, and takes wood twice as often as stone.</summary>
    private static BaseNode Mine() =>
        InTurn(
            new SetRandomValueNode
            {
                Key = Keys.Choice,
                MinValue = 0,
                MaxValue = 3,
            }.If(IsUnset(Keys.Choice)),
            FirstOf(
                new FindRockNode
                {
                    Radius = SearchRadius,
                    ResultBKey = Keys.Stand,
                    ResultObjectBKey = Keys.Resource,
                }.If(
                    new BlackboardCheckFloatCondition
                    {
                        KeyName = Keys.Choice,
                        CompareTypeType = PredicateCheckType.Equal,
                    }
                ),
                new FindTreeNode
                {
                    Radius = SearchRadius,
                    ResultBKey = Keys.Stand,
                    ResultObjectBKey = Keys.Resource,
                }
            ),
            FirstOf(
                Always(new MiningResourceNode { ResultObjectBKey = Keys.Resource })
                    .If(IsNear(Keys.Resource, GoodsNumbers.MiningDistance + 0.4f)),
                WalkToPoint(Keys.Stand)
            )
        );

    /// <summary>
    /// Dropping Choice makes Mine draw again after the delivery; without it the bot would keep to
    /// the same goods for good. Succeeds while the bot is on its way to the store.
    /// </summary>
    private static BaseNode Deliver() =>
        InTurn(Forget(Keys.Choice), Walking(new StoreResourcesNode { InProgressBKey = Keys.Carrying }));

    /// <summary>
    /// Fails when no free place for the building is found or the cost check fails, and Build then
    /// tries its next entry.
    /// </summary>
    private static BaseNode Construct(int building) =>
        InTurn(
            FindPlace(building, free: true),
            Require(new CheckBuildingCostCondition { PlaceKey = Keys.Place }),
            At(Keys.Place, ArmsLength, new ConstructBuildingNode { BuildingPlace = Keys.Place })
        );

    /// <summary>
    /// Occupied places are let through here, since an upgrade needs a building that already stands;
    /// the possibility check decides the rest.
    /// </summary>
    private static BaseNode Upgrade(int building) =>
        InTurn(
            FindPlace(building, free: false),
            Require(new CheckUpgradePossibilityCondition { BuildingPlaceKey = Keys.Place }),
            At(Keys.Place, ArmsLength, new UpgradeBuildingNode { BuildingPlace = Keys.Place })
        );

    /// <summary>
    /// Stores the place under the one Place key, overwriting what an earlier entry found, so the
    /// steps that follow must belong to the same sequence.
    /// </summary>
    private static FindBuildingPlaceNode FindPlace(int building, bool free) =>
        new()
        {
            buildingID = building,
            includeHashTypes = Having(QMasks.BuildingPlaceTagComponent),
            excludeHashTypes = free ? Having(QMasks.BuildingPlaceOccupiedTagComponent) : [],
            ResultBKey = Keys.Place,
        };

    /// <summary>
    /// Does the work when in range, and otherwise, or if the work fails, tries to walk there. It
    /// fails once the bot has arrived and the work still cannot be done.
    /// </summary>
    private static BaseNode At(string place, float range, BaseNode work) =>
        FirstOf(work.If(IsNear(place, range)), WalkTo(place));

    /// <summary>
    /// Turns minutes of match time into seconds: minute 3 is 180.
    /// </summary>
    private static ICondition FromMinute(int minute) => After(60 * minute);

    /// <summary>A building's step is its level less one.</summary>
    private static LevelBuildingCondition IsBelow(BuildingIdentifier building, int level) =>
        new()
        {
            Building = building,
            CompareType = PredicateCheckType.Less,
            LevelNumber = level - 1,
        };

    /// <summary>
    /// Compares the goods the bot holds with a count: Greater with 0 means it holds anything at
    /// all.
    /// </summary>
    private static StoredGoodsStackCondition Holds(PredicateCheckType comparison, int pieces) =>
        new() { Compare = comparison, Count = pieces };
}
