/*
 * Builds the plans by which a bot retreats, fights heroes, guards its town hall and attacks the
 * enemy's buildings. Each first finds its subject and stores it on the blackboard, then picks the
 * first action that works. What a plan returns matters as much as what it does: success holds the
 * bot in that plan, while failure hands it to the next priority in the fighter's or worker's list.
 * Always is therefore put round steps whose failure must not send the bot elsewhere.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.BotSense;
using static Parvel.Content.TreeKit;
using static QOVAFramework.Engine.BuildingIdentifierMap;

namespace Parvel.Content;

/// <summary>The plans for fighting, besieging and getting away.</summary>
internal static class BotWar
{
    /// <summary>
    /// The gap between the two limits stops a bot from wavering: it leaves at 24 percent, is still
    /// retreating at 60, and returns at 90.
    /// </summary>
    private const int HurtPercent = 25;
    private const int RestedPercent = 90;
    private const float SafeDistance = 12;
    private const float WalkingDistance = 25;
    private const float FountainRadius = 1.5f;

    /// <summary>
    /// Holds while the white attack is off cooldown; fights use it to choose between closing in and
    /// side-stepping.
    /// </summary>
    private static ICondition CanAttack =>
        new AbilityNotCooldownCondition { AbilityIdentifierId = AbilityTypeIdentifierMap.AttackWhite };

    /// <summary>Takes a badly hurt bot to its fountain, and keeps it there until it is well.</summary>
    public static BaseNode Recover() =>
        InTurn(
            Set(Keys.Retreating).If(Health(PredicateCheckType.Less, HurtPercent)),
            Forget(Keys.Retreating).If(Health(PredicateCheckType.GreaterOrEqual, RestedPercent)),
            Require(Is(Keys.Retreating)),
            FindLandmark(AIInterestingPointIdentifierMap.Fountain, Ours, Keys.Post),
            Always(GoHome().If(IsNear(Keys.Post, FountainRadius, not: true)))
        );

    /// <summary>
    /// A skill is tried at most every 1.2 seconds, and its failure does not hold up the white
    /// attack. If that cannot be used, the bot chases when the attack is ready and circles when it
    /// is cooling down. With the attack ready and the chase given up, the whole plan fails and a
    /// lower priority takes over.
    /// </summary>
    public static BaseNode FightHeroes(float sight) =>
        InTurn(
            FindEnemyHero(sight),
            Always(
                FirstOf(
                        Use(SkillType.UltimateSkill, Keys.Enemy),
                        Use(SkillType.PrimarySkill, Keys.Enemy),
                        Use(SkillType.SecondarySkill, Keys.Enemy)
                    )
                    .If(Every(1.2f))
            ),
            FirstOf(Use(SkillType.WhiteAttack, Keys.Enemy), Chase().If(CanAttack), InTurn(Unless(CanAttack), Circle()))
        );

    /// <summary>Hunts whoever has come near the town hall.</summary>
    public static BaseNode Defend() =>
        InTurn(
            FindBuilding(TownHall, Ours, Keys.Post),
            Require(IsNear(Keys.Post, range: 45)),
            FirstOf(InTurn(FindEnemyHero(sight: 25), Chase()), WalkTo(Keys.Post))
        );

    /// <summary>Goes for the gate of the team's lane and, once a gate is down, for the town hall.</summary>
    public static BaseNode Attack() =>
        InTurn(
            FirstOf(
                FindBuilding(TownHall, Theirs, Keys.Target)
                    .If(
                        Either(Stands(Gates_Top, ours: false, not: true), Stands(Gates_Bottom, ours: false, not: true))
                    ),
                FindBuilding(Gates_Top, Theirs, Keys.Target).If(BotOrders.AreForTopLane),
                FindBuilding(Gates_Bottom, Theirs, Keys.Target)
            ),
            Always(FirstOf(Use(SkillType.WhiteAttack, Keys.Target), WalkTo(Keys.Target).If(CanAttack)))
        );

    /// <summary>
    /// Takes the name of the key that holds the target, not the target itself, so that key must be
    /// filled first.
    /// </summary>
    public static BaseNode Use(SkillType skill, string target) =>
        new SkillUsageNode
        {
            skillType = skill,
            TargetBKey = target,
            AbilityRadiusSqrBKey = Keys.Reach,
        };

    /// <summary>
    /// With a visible enemy within 12 the bot goes on foot. Otherwise it teleports from beyond 25
    /// and walks from nearer: at 40 it teleports, at 20 it walks.
    /// </summary>
    private static BaseNode GoHome() =>
        FirstOf(
            InTurn(FindEnemyHero(SafeDistance), WalkTo(Keys.Post)),
            new TeleportNode().If(IsNear(Keys.Post, WalkingDistance, not: true)),
            WalkTo(Keys.Post)
        );

    /// <summary>An enemy behind a wall is left alone for a while, since looking for a way to it stops the bot.</summary>
    private static BaseNode Chase() =>
        InTurn(
            Forget(Keys.GaveUpChase).If(Is(Keys.GaveUpChase), Every(3)),
            Require(IsUnset(Keys.GaveUpChase)),
            FirstOf(WalkTo(Keys.Enemy), InTurn(Set(Keys.GaveUpChase), Fail))
        );

    /// <summary>Side-steps between blows.</summary>
    private static BaseNode Circle() =>
        Always(
            InTurn(
                new FindRandomPointOnCircleNode
                {
                    TargetBKey = Keys.Enemy,
                    RadiusType = RadiusFindOptions.BlackboardKey,
                    AbilityRadiusSqrBKey = Keys.Reach,
                    PointKey = Keys.Point,
                }.If(Every(0.4f)),
                WalkToPoint(Keys.Point)
            )
        );

    /// <summary>
    /// Compares health with its maximum in percent: of 200 health, below 50 is hurt and 180 or more
    /// is rested.
    /// </summary>
    private static PredicateCondition Health(PredicateCheckType comparison, int percent) =>
        new()
        {
            Predicate = new CounterPercentPredicate
            {
                CounterId = CountersMap.Health,
                MaxCounterId = CountersMap.HealthMax,
                CalculationType = comparison,
                Percent = percent,
            },
        };
}
