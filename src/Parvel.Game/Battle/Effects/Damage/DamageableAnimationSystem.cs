/*
 * Plays a warning on the owner's view once its remaining health is no more than its own Damage
 * counter. The test runs at start and again on health commands.
 */
namespace Systems;

/// <summary>Warns of an explosive that one more hit will set off.</summary>
public sealed class DamageableAnimationSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>
{
    private DamageableAnimation? animation;

    public override void InitSystem()
    {
        animation = Owner.FindView<DamageableAnimation>();
        Check();
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command) => Check();

    private void Check()
    {
        var health = Owner.GetAmount(CountersMap.Health);
        // With Damage at 30, health of 30 warns, 31 does not, and 0 is already too late.
        if (health > 0 && health <= Owner.GetAmount(CountersMap.Damage))
            animation?.PlayExplosionWarning();
    }
}
