using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.BotSense;
using static Parvel.Content.TreeKit;

namespace Parvel.Content;

/// <summary>The bots' trees, and the landmarks that they find their way by.</summary>
public sealed class BotsContent : ContentModule
{
    public const string Fighter = "Bot_Fighter";
    public const string Worker = "Bot_Worker";
    public const string Dummy = "Bot_Dummy";
    public const string Captain = "Bot_Team";

    /// <summary>Everybody gathers at first, which gives a new player time to look round.</summary>
    private const float OpeningSeconds = 45;

    private const string Gathering = "Bot_Gathering";
    private const string LandmarkBase = "InterestingPointBase";

    /// <summary>The tree of a bot in a slot. Players fill a side from slot 0, so the workers sit last.</summary>
    public static string TreeOf(int slot) => slot < 3 ? Fighter : Worker;

    public static string Landmark(string point, int faction) => $"{point}_InterestingPoint_Faction{faction}";

    protected override void Define()
    {
        Asset<BaseBehaviourTree>(Gathering, () => Tree(Gathering, BotWork.Gather()));
        Asset<BaseBehaviourTree>(Fighter, () => Tree(Fighter, FighterPlan()));
        Asset<BaseBehaviourTree>(Worker, () => Tree(Worker, WorkerPlan()));
        Asset<BaseBehaviourTree>(Dummy, () => Tree(Dummy, DummyPlan()));
        var captain = TeamTree(Captain, BotOrders.Keys, BotOrders.Give());
        Asset<BaseBehaviourTree>(Captain, () => captain);

        Container(RoomContent.Services)
            .With(
                new TeamAIHolderComponentBluePrint { TeamBotToLeftFaction = captain, TeamBotToRightFaction = captain }
            );
        DefineLandmarks();
    }

    /// <summary>Works until it can afford a class, and is at the front from then on.</summary>
    private BaseNode FighterPlan() =>
        FirstOf(
            new LeaveFromNode(),
            BotWar.Recover(),
            BotWar.FightHeroes(sight: 9).If(IsArmed),
            BotWar.FightHeroes(sight: 4),
            TakeClass().If(After(OpeningSeconds)),
            BotWar.Defend().If(BotOrders.AreToDefend),
            BotWar.Attack().If(Either(IsArmed, BotOrders.AreToStorm)),
            Run(Gathering)
        );

    /// <summary>Builds the base up, and joins the fighters when the team storms.</summary>
    private BaseNode WorkerPlan() =>
        FirstOf(
            new LeaveFromNode(),
            BotWar.Recover(),
            BotWar.FightHeroes(sight: 9).If(IsArmed),
            BotWar.FightHeroes(sight: 4),
            TakeClass().If(BotOrders.AreToStorm),
            BotWar.Defend().If(BotOrders.AreToDefend, BotOrders.IsBreached),
            BotWork.Build(),
            BotWar.Attack().If(Either(IsArmed, BotOrders.AreToStorm)),
            Run(Gathering)
        );

    /// <summary>Paces about its post, and now and then swings at whoever comes close.</summary>
    private static BaseNode DummyPlan() =>
        FirstOf(
            InTurn(FindEnemyHero(sight: 3), Always(BotWar.Use(SkillType.WhiteAttack, Keys.Enemy).If(Every(2.5f)))),
            InTurn(
                new FindAreaNode { Area = Keys.Post, MovePoint = Keys.Point },
                new FindPointAroundAnchorNode { PathArea = Keys.Post, ResultBKey = Keys.Point }.If(Every(4)),
                new MoveToPointNode { PointBKey = Keys.Point }
            )
        );

    private BaseNode TakeClass() =>
        BotWork.TakeClass(Tiers(0, 2).Select(tier => Container(ClassChoiceContent.OfferOf(tier))));

    private void DefineLandmarks()
    {
        Container(LandmarkBase).With<FactionComponent>();
        foreach (var point in (string[])["Fountain", "TopGate", "BottomGate", "TopBridge", "BottomBridge"])
            for (var faction = 0; faction < MatchNumbers.Factions; faction++)
                Container(Landmark(point, faction), LandmarkBase)
                    .With(new AIInterestingPointTagComponentBluePrint { Point = IdOf(point) })
                    .Counter(CountersMap.Faction, faction);
    }
}
