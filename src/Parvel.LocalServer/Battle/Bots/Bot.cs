using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;

namespace Parvel.LocalServer;

/// <summary>An entity's own instance of a behaviour tree, with the drivers that carry out what it decides.</summary>
public sealed class Bot
{
    /// <summary>A bot walks in every tick but thinks only this often, which is also its reaction time.</summary>
    private const int TicksBetweenThoughts = 6;

    private readonly Movement movement;
    private readonly IAction[] drivers;
    private int ticksUntilThought;
    private bool isAtRest;

    /// <param name="body">A hero, or for a team's tree its side's manager.</param>
    /// <param name="tree">One that nobody else runs.</param>
    /// <param name="grid">What it walks on.</param>
    /// <param name="number">Spreads the bots' thinking over the ticks.</param>
    public Bot(EntityRef body, BaseBehaviourTree tree, PathGrid grid, int number)
    {
        (Tree, Navigation) = (tree, new GridNavigation(grid, body.Faction));
        movement = new Movement(Navigation, tree, forceTickUpdate: () => ticksUntilThought = 0);
        SkillUsage[] skills = [.. Enum.GetValues<SkillType>().Select(skill => new SkillUsage(skill, tree))];
        drivers = [movement, .. skills];
        tree.Init(body, movement, skills[0], skills[1], skills[2], skills[3]);
        ticksUntilThought = 1 + number % TicksBetweenThoughts;
    }

    public EntityRef Body => Tree.Character;

    public BaseBehaviourTree Tree { get; }

    public INavigation Navigation { get; }

    public void Tick()
    {
        if (Body.ContainsMask<DeathTagComponent>())
        {
            Rest();
            return;
        }

        isAtRest = false;
        if (--ticksUntilThought <= 0)
            Think();
        else
            movement.Execute();
    }

    private void Think()
    {
        ticksUntilThought = TicksBetweenThoughts;
        foreach (var driver in drivers)
            driver.PreparationToUpdate();
        Tree.Update();
        foreach (var driver in drivers)
            driver.Execute();
    }

    private void Rest()
    {
        if (!isAtRest)
            Tree.ResetState();
        isAtRest = true;
    }
}
