using Data.Db;
using Parvel.Content;
using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>
/// A bot aims in units of its ability's radius, however far off its target stands, and the server takes that as it
/// takes a player's aim: in shares of the range for an attack, in metres for anything else.
/// </summary>
public sealed class BotAimTests : CombatRig
{
    [Theory]
    [InlineData(DefaultClass, SkillType.WhiteAttack, 0.6f, true)]
    [InlineData(DefaultClass, SkillType.WhiteAttack, 1.5f, true)]
    [InlineData(SniperClass, SkillType.WhiteAttack, 1.2f, true)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 0.5f, true)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 1.2f, true)]
    [InlineData(WarriorClass, SkillType.PrimarySkill, 1.5f, true)]
    [InlineData(KnightClass, SkillType.PrimarySkill, 1.3f, true)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 0.5f, false)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 1.2f, false)]
    public void ABotsAimIsTheDistanceInRadiiAndIsTakenAtAnyDistance(
        int heroClass,
        SkillType skill,
        float radiiAway,
        bool isAttack
    )
    {
        Spar(heroClass);
        var ability = AbilityOf(Hero, AbilityHelper.GetAbilityTypeIdentifier(skill));
        if (!isAttack)
            ability.RemoveQovaComponent<ProjectileAttackTagComponent>();
        var radius = AbilityHelper.GetAbilityRadius(ability);
        Place(Foe, radius * radiiAway);
        Tick();
        Me.Inbox.Clear();

        var (sent, used) = (new List<AbilityNonTargetNetworkCommand>(), new List<AbilityUse>());
        Relay.To(
            Hero,
            command =>
            {
                sent.Add(command);
                Me.Seat.Intend(BotAim.AsClientAim(Hero, command));
            },
            used.Add
        );
        var towardsFoe = (Foe.GetNearestPoint(Hero.Position) - Hero.Position).XZ / radius;
        var driver = DriverOf(skill);
        driver.IsActive = true;
        driver.SetTarget(Foe);
        driver.Execute();
        RunFor(0.5);

        var aim = Assert.Single(sent).Direction.AsVector;
        Assert.True(LastAnswer(), $"the server refused an aim of {aim.Length():0.00} radii");
        Assert.Equal(towardsFoe.Length(), aim.Length(), 0.02f);
        Assert.True(Vector2.Dot(aim, towardsFoe) > 0);
        var offset = Assert.Single(used).Offset;
        Assert.Equal(Math.Min(1, aim.Length()) * radius, offset.Length(), 0.01f);
    }

    /// <summary>
    /// The same aim, sent by a bot that the bots' rule runs: the rule, not the bot's driver, turns it into a client's
    /// aim, so it is the rule's own tick that is watched here and not a stand-in for it.
    /// </summary>
    [Theory]
    [InlineData(DefaultClass, SkillType.WhiteAttack, 0.6f, true)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 0.5f, false)]
    public void The_bots_rule_takes_the_aim_of_a_bot_it_runs_as_a_clients(
        int heroClass,
        SkillType skill,
        float radiiAway,
        bool isAttack
    )
    {
        Uses = rule => rule.Stage != RuleStage.Decisions || rule is BotRule;
        Spar(heroClass);
        var ability = AbilityOf(Hero, AbilityHelper.GetAbilityTypeIdentifier(skill));
        if (!isAttack)
            ability.RemoveQovaComponent<ProjectileAttackTagComponent>();
        var radius = AbilityHelper.GetAbilityRadius(ability);
        Place(Foe, radius * radiiAway);
        var tree = TreeKit.Tree($"AimAt{skill}", new SkillUsageNode { skillType = skill, TargetBKey = "Foe" });
        // The rule builds its bots from the published trees, so this one joins them for the test, beside every other.
        var trees = BehaviourTreeResolversMap.Instance!;
        BehaviourTreeResolversMap.Instance = new()
        {
            Resolvers = new(trees.Resolvers) { [tree.ID] = BehaviourTreeResolver.Create(tree) },
        };
        try
        {
            Hero.GetOrAddComponent<AIBehaviourComponent>().BehaviourID = tree.ID;
            Tick();
            Match.Rule<BotRule>().Bots[Me.Seat].Tree.Storage.SetValue("Foe", Foe);
            var used = new List<AbilityUse>();
            Relay.To(Hero, _ => { }, used.Add);
            RunFor(1.5);

            var metres = Vector3.Distance(Foe.GetNearestPoint(Hero.Position).WithY(0), Hero.Position.WithY(0));
            Assert.NotEmpty(used);
            Assert.All(used, use => Assert.Equal(metres, use.Offset.Length(), 0.05f));
        }
        finally
        {
            BehaviourTreeResolversMap.Instance = trees;
        }
    }

    private SkillUsage DriverOf(SkillType skill)
    {
        var tree = TreeKit.Tree("Idle", new FindEntitiesInRadiusNode { Radius = 1, ResultBKey = "Near" });
        var bot = new Bot(Hero, tree, Match.Grid, number: 0);
        return (SkillUsage)bot.Tree.Slot(skill)!;
    }

    /// <summary>
    /// Hands the aims that a bot sends to its world on to the seat, as the bots' rule does while it thinks, and keeps
    /// what the server made of them.
    /// </summary>
    private sealed class Relay(Action<AbilityNonTargetNetworkCommand> onward, Action<AbilityUse> used)
        : BaseSystem,
            IReactGlobalNetworkCommand<AbilityNonTargetNetworkCommand>,
            IReactGlobalCommand<AbilityUsedCommand>
    {
        public static void To(EntityRef hero, Action<AbilityNonTargetNetworkCommand> onward, Action<AbilityUse> used)
        {
            var relay = new Relay(onward, used) { Owner = hero };
            hero.World.BindReactGlobalNetworkCommand(relay, relay);
            hero.World.BindReactGlobalCommand<AbilityUsedCommand>(relay, relay);
        }

        public void CommandGlobalNetworkReact(AbilityNonTargetNetworkCommand command, NetworkCommandContext context) =>
            onward(command);

        public void CommandGlobalReact(AbilityUsedCommand command) => used(command.Use);
    }
}
