/*
 * Builds the captain's tree, which writes three team orders, and the conditions through which the
 * bots' plans read them. On each pass the captain may drop its lane, draws a new one if none is
 * chosen, orders the storm once it is time, and renews the alarm. Orders are written as true and
 * withdrawn by resetting the key, so a reset has to come before the decision that may set it
 * again.
 */
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Conditions.Team;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.BotSense;
using static Parvel.Content.TreeKit;
using static QOVAFramework.Engine.BuildingIdentifierMap;

namespace Parvel.Content;

/// <summary>What a team's tree decides for all its bots: which gate to attack, when to storm, and when to come home.</summary>
internal static class BotOrders
{
    private const string TopLane = nameof(TopLane);
    private const string Storm = nameof(Storm);
    private const string Defend = nameof(Defend);

    private const float StormAfterSeconds = 5 * 60;

    /// <summary>Two sides on one lane can hold each other there for good, so each thinks again about its lane this often.</summary>
    private const float LaneSeconds = 3 * 60;
    private const float AlarmRange = 14;

    /// <summary>
    /// This member hides the blackboard names of the same name, which is why the code below writes
    /// BotSense.Keys in full.
    /// </summary>
    public static BaseBlackboard.Key[] Keys => [new(TopLane), new(Storm), new(Defend)];

    public static ICondition AreForTopLane => Ordered(TopLane);

    public static ICondition AreToStorm => Ordered(Storm);

    public static ICondition AreToDefend => Ordered(Defend);

    /// <summary>
    /// Tests whether the team's own gates exist, so a gate that has not been built yet counts as a
    /// breach too.
    /// </summary>
    public static ICondition IsBreached => Either(Stands(Gates_Top, not: true), Stands(Gates_Bottom, not: true));

    /// <summary>
    /// Choice and TopLane are dropped together: ChooseLane can set TopLane but not clear it, so an
    /// old order would outlive a new draw. No step here withdraws Storm.
    /// </summary>
    public static BaseNode Give() =>
        InTurn(
            InTurn(Forget(BotSense.Keys.Choice), new ResetKeyTeamNode { Key = TopLane }).If(Every(LaneSeconds)),
            ChooseLane().If(IsUnset(BotSense.Keys.Choice)),
            Order(Storm).If(After(StormAfterSeconds)),
            KeepWatch()
        );

    /// <summary>
    /// A draw equal to 1 orders the top lane. Any other leaves TopLane unset, and BotWar.Attack
    /// then falls through to the bottom gate.
    /// </summary>
    private static BaseNode ChooseLane() =>
        InTurn(
            new SetRandomValueNode { Key = BotSense.Keys.Choice },
            Order(TopLane)
                .If(
                    new BlackboardCheckFloatCondition
                    {
                        KeyName = BotSense.Keys.Choice,
                        CheckValue = 1,
                        CompareTypeType = PredicateCheckType.Equal,
                    }
                )
        );

    /// <summary>
    /// Clears the alarm on each pass and raises it again while the town hall is under attack, so it
    /// ends by itself when the attack does.
    /// </summary>
    private static BaseNode KeepWatch() =>
        InTurn(
            new ResetKeyTeamNode { Key = Defend },
            FindBuilding(TownHall, Ours, BotSense.Keys.Target),
            Order(Defend)
                .If(new EntityIsAttackedCondition { EntityKey = BotSense.Keys.Target, FindEnemiesInRange = AlarmRange })
        );

    private static SetKeyTeamNode Order(string key) =>
        new()
        {
            Key = key,
            KeyType = SetKeyTeamNode.AvailableType.Boolean,
            BooleanValue = true,
        };

    private static CheckBoolCondition Ordered(string key) => new() { KeyName = key, CheckValue = true };
}
