/*
 * Supplies the small conditions, predicates and nodes from which the plans for war, work and team
 * orders are put together. Steps pass their results on through the blackboard: a find node stores
 * an entity under a key, and later steps name that key to test it, walk to it or act on it. A key
 * is therefore worth reading once the step that fills it has succeeded in the same plan. The
 * factories build a new object on each call, so no two steps share a condition or node.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.TreeKit;

namespace Parvel.Content;

/// <summary>What every bot's plan is made of: looking round, asking and walking.</summary>
/// <remarks>A plan succeeds when it has given the bot something to do, so a selector of plans is a list of priorities.</remarks>
internal static class BotSense
{
    public static IPredicate Ours => new SameFactionPredicate();

    /// <summary>
    /// Whatever fails Ours passes here; no particular enemy side is named.
    /// </summary>
    public static IPredicate Theirs => new NotPredicate { Predicate = Ours };

    /// <summary>
    /// Inverted, so any class other than the default one counts as armed.
    /// </summary>
    public static ICondition IsArmed => new ClassCondition { ClassId = ClassIdentifierMap.DefaultClass, Invert = true };

    public static ICondition Every(float seconds) => new DelayCondition { Seconds = seconds };

    /// <summary>
    /// Counts from the start of the match, not from when the plan was entered: After(45) holds from
    /// 45 seconds on.
    /// </summary>
    public static ICondition After(float seconds) => new TimeFromStartMatchCondition { Seconds = seconds };

    public static ICondition Is(string flag) => new BlackboardCheckBoolCondition { KeyName = flag, CheckValue = true };

    /// <summary>
    /// Asks for the key's status and not its value, so a stored 0 counts as set. BotWork.Mine needs
    /// this, since 0 is one of its draws.
    /// </summary>
    public static ICondition IsUnset(string key) =>
        new BlackboardKeyCheckStatusCondition
        {
            KeyName = key,
            KeyStatus = BlackboardKeyCheckStatusCondition.State.IsNotSet,
        };

    public static ICondition IsNear(string entity, float range, bool not = false) =>
        new BlackboardEntityInRangeCondition
        {
            KeyName = entity,
            Range = range,
            InvertResult = not,
        };

    /// <summary>
    /// Asks about the bot's own side unless ours is false. With not, it holds while the building is
    /// missing, whether it fell or was never raised.
    /// </summary>
    public static ICondition Stands(BuildingIdentifier building, bool ours = true, bool not = false) =>
        new ExistBuildingCondition
        {
            Building = building,
            isSameFaction = ours,
            invert = not,
        };

    public static BaseNode Set(string flag) => new SetBoolValueNode { BKey = flag, SetValue = true };

    public static BaseNode Forget(params string[] keys) => new ResetBlackboardKeyNode { ResetableKeys = keys };

    /// <summary>Fails when the entity cannot be reached, or has been.</summary>
    public static BaseNode WalkTo(string entity) => Walking(new MoveToEntityNode { PointBKey = entity });

    /// <summary>
    /// Like WalkTo, fails on arrival, which lets a selector go on to its next entry.
    /// </summary>
    public static BaseNode WalkToPoint(string point) => Walking(new MoveToPointNode { PointBKey = point });

    /// <summary>Succeeds while the node has the bot under way, which is when the node itself fails.</summary>
    public static BaseNode Walking(BaseNode move) => InTurn(Always(move), Unless(new MovementIsCompletedCondition()));

    /// <summary>
    /// Finds the landmarks that BotsContent defines for each faction, by point and by side.
    /// </summary>
    public static BaseNode FindLandmark(int point, IPredicate whose, string key) =>
        new FindEntityNode
        {
            includeHashTypes = Having(QMasks.AIInterestingPointTagComponent),
            Predicates = [new AIInterestingPointPredicate { PointId = point }, whose],
            ResultBKey = key,
        };

    /// <summary>
    /// Fails when no such building is left, which ends the sequence it opens before the later steps
    /// read the key.
    /// </summary>
    public static BaseNode FindBuilding(int kind, IPredicate whose, string key) =>
        new FindEntityNode
        {
            includeHashTypes = Having(QMasks.BuildingIdentifierComponent, QMasks.DamageableTagComponent),
            Predicates = [new BuildingIdentifierPredicate { TypeId = kind }, whose],
            ResultBKey = key,
        };

    /// <summary>The nearest enemy hero that a player in the bot's place could see.</summary>
    public static BaseNode FindEnemyHero(float sight) =>
        new FindNearestEntityNode
        {
            Radius = sight,
            includeHashTypes = Having(QMasks.CharacterTagComponent),
            excludeHashTypes = Having(QMasks.DeathTagComponent),
            predicates = [Theirs, IsVisible()],
            ResultBKey = Keys.Enemy,
        };

    /// <summary>
    /// A hero in a bush or in smoke is hidden, unless it is declassified. In a bush alone it fails;
    /// in a bush and declassified it passes; in the open it passes.
    /// </summary>
    private static OrPredicate IsVisible()
    {
        var isHidden = new OrPredicate
        {
            Predicates = [Has(QMasks.InBushTagComponent), Has(QMasks.InSmokeTagComponent)],
        };
        return new OrPredicate
        {
            Predicates = [new NotPredicate { Predicate = isHidden }, Has(QMasks.DeclassifiedTagComponent)],
        };

        // Matches on the component's type hash, the value the predicate takes as its index.
        static ComponentPredicate Has(QOVAMask component) => new() { index = component.TypeHashCode };
    }

    /// <summary>The names on a bot's blackboard.</summary>
    public static class Keys
    {
        /// <summary>
        /// Plans name these constants on both the writing and the reading side, so a key's text
        /// matters less than its being unique.
        /// </summary>
        public const string Enemy = "enemy";
        public const string Target = "target";
        /// <summary>
        /// Handed to the skill node by BotWar.Use and read back as the circling radius in
        /// BotWar.Circle.
        /// </summary>
        public const string Reach = "reach";
        public const string Point = "point";
        /// <summary>
        /// Refilled by each plan for its own purpose: the fountain when recovering, the town hall
        /// when defending, the pacing area for the dummy.
        /// </summary>
        public const string Post = "post";
        public const string Place = "place";
        public const string Resource = "resource";
        public const string Stand = "stand";
        /// <summary>
        /// A bot keeps its draw between wood and stone here, and the captain its draw of a lane.
        /// </summary>
        public const string Choice = "choice";
        public const string Retreating = "retreating";
        public const string Lifting = "lifting";
        public const string Carrying = "carrying";
        public const string GaveUpChase = "gaveupchase";
    }
}
