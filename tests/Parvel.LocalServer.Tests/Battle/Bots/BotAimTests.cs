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
