using Parvel.Content;
using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>A bot's aimed abilities reach the server as a player's do, however far off the bot's target stands.</summary>
public sealed class BotAimTests : CombatRig
{
    [Theory]
    [InlineData(DefaultClass, SkillType.WhiteAttack, 0.6f)]
    [InlineData(DefaultClass, SkillType.WhiteAttack, 1.5f)]
    [InlineData(SniperClass, SkillType.WhiteAttack, 1.2f)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 0.5f)]
    [InlineData(SniperClass, SkillType.PrimarySkill, 1.2f)]
    [InlineData(WarriorClass, SkillType.PrimarySkill, 1.5f)]
    [InlineData(KnightClass, SkillType.PrimarySkill, 1.3f)]
    public void ABotsAimAtAnyDistanceIsTaken(int heroClass, SkillType skill, float rangesAway)
    {
        Spar(heroClass);
        var ability = AbilityOf(Hero, AbilityHelper.GetAbilityTypeIdentifier(skill));
        var range = ProjectileSpawnSystem.RangeScaleOf(ability);
        Place(Foe, range * rangesAway);
        Tick();
        Me.Inbox.Clear();

        var sent = new List<AbilityNonTargetNetworkCommand>();
        Relay.To(
            Hero,
            command =>
            {
                sent.Add(command);
                Me.Seat.Intend(command);
            }
        );
        var towardsFoe = (Foe.Position - Hero.Position).XZ / range;
        var driver = DriverOf(skill);
        driver.IsActive = true;
        driver.SetTarget(Foe);
        driver.Execute();
        RunFor(0.5);

        var aim = Assert.Single(sent).Direction.AsVector;
        Assert.True(LastAnswer(), $"the server refused an aim of {aim.Length():0.00} of the range");
        Assert.Equal(Math.Min(1, towardsFoe.Length()), aim.Length(), 0.3f);
        Assert.True(Vector2.Dot(aim, towardsFoe) > 0);
    }

    private SkillUsage DriverOf(SkillType skill)
    {
        var tree = TreeKit.Tree("Idle", new FindEntitiesInRadiusNode { Radius = 1, ResultBKey = "Near" });
        var bot = new Bot(Hero, tree, Match.Grid, number: 0);
        return (SkillUsage)bot.Tree.Slot(skill)!;
    }

    /// <summary>Hands the aims that a bot sends to its world on to the seat, as the bots' rule does while it thinks.</summary>
    private sealed class Relay(Action<AbilityNonTargetNetworkCommand> onward)
        : BaseSystem,
            IReactGlobalNetworkCommand<AbilityNonTargetNetworkCommand>
    {
        public static void To(EntityRef holder, Action<AbilityNonTargetNetworkCommand> onward)
        {
            var relay = new Relay(onward) { Owner = holder };
            holder.World.BindReactGlobalNetworkCommand(relay, relay);
        }

        public void CommandGlobalNetworkReact(AbilityNonTargetNetworkCommand command, NetworkCommandContext context) =>
            onward(command);
    }
}
