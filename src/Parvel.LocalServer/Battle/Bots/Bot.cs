using QOVAFramework.AI;
using QOVAFramework.AI.Helpers;

namespace Parvel.LocalServer;

/// <summary>A seat's own instance of a behaviour tree, with the drivers that carry out what it decides.</summary>
public sealed class Bot
{
    /// <summary>A bot walks in every tick but thinks only this often, which is also its reaction time.</summary>
    private const int TicksBetweenThoughts = 6;

    private readonly Movement movement;
    private readonly IAction[] drivers;
    private int ticksUntilThought;
    private bool isAtRest;

    public Bot(Seat seat, BaseBehaviourTree tree, PathGrid grid)
    {
        (Seat, Tree, Navigation) = (seat, tree, new GridNavigation(grid, seat.Faction));
        movement = new Movement(Navigation, tree, forceTickUpdate: () => ticksUntilThought = 0);
        SkillUsage[] skills = [.. Enum.GetValues<SkillType>().Select(skill => new SkillUsage(skill, tree))];
        drivers = [movement, .. skills];
        tree.Init(seat.Hero, movement, skills[0], skills[1], skills[2], skills[3]);
        ticksUntilThought = (seat.Slot + seat.Faction) % TicksBetweenThoughts;
    }

    public Seat Seat { get; }

    public BaseBehaviourTree Tree { get; }

    public INavigation Navigation { get; }

    public void Tick()
    {
        if (Seat.Hero.ContainsMask<DeathTagComponent>())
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
