/*
 * Sets the Activate trigger on the view's animator when the animation command arrives; a view
 * without one is skipped.
 */
namespace Systems;

/// <summary>Swings the catapult's arm.</summary>
public sealed class CatapultSystem : BaseSystem, IReactNetworkCommand<CatapultAnimationCommand>
{
    private static readonly AnimatorId Activate = "Activate";

    public void CommandNetworkReact(CatapultAnimationCommand command, NetworkCommandContext context) =>
        Owner.FindView<Animator>()?.SetTrigger(Activate);
}
