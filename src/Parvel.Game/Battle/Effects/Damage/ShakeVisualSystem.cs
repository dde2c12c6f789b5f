/*
 * Passes the owner's health losses to the shake animation on its view, which is looked up at start
 * and again after a skin change.
 */
namespace Systems;

/// <summary>Shakes an entity's view at each blow that it survives.</summary>
public sealed class ShakeVisualSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactCommand<UpdateSkinCommand>
{
    private AnimationShake? animations;

    public override void InitSystem() => animations = Owner.FindView<AnimationShake>();

    public void CommandReact(CounterChangedCommand<CounterCommands.HealthCommand> command)
    {
        // A fall from 50 to 30 shakes; a fall to 0 or a heal does not.
        if (command is { Difference: < 0, NewValue: > 0 })
            animations?.ShakeAnim();
    }

    public void CommandReact(UpdateSkinCommand command) => InitSystem();
}
