/*
 * Drives the animator of a piece of equipment from the fixed update. While the piece is in play,
 * it shakes as long as the hero's action target is its GUID. Once AfterLifeCompleteTagComponent
 * appears, Leave runs a single time and hands the removal to a delayed system.
 */
namespace Systems;

/// <summary>Shakes equipment that the local hero could take, and lets it play its use before it goes.</summary>
public sealed class EquipmentGoodsAnimationsSystem : BaseSystem, IClientSide, INeedView, IAfterLife, IFixedUpdatable
{
    private const float AnimationDuration = 1.6f;
    private const float DeletionDuration = 0.1f;

    private static readonly AnimatorId Shake = "Shake";

    private Animator? animator;
    private bool isLeaving;

    public override void InitSystem() => animator = Owner.FindView<Animator>();

    public void FixedUpdateLocal()
    {
        // Without the isLeaving check, each later fixed update would add another destroying
        // system.
        if (isLeaving || !LazyMainCharacter.TryGet(out var hero))
            return;

        if (Owner.ContainsMask<AfterLifeCompleteTagComponent>())
            Leave();
        else if (hero.TryGetQovaComponent(out ActionTargetComponent action))
            animator?.SetBool(Shake, action.Target == Owner.GUID);
    }

    private void Leave()
    {
        isLeaving = true;
        animator?.SetBool(Shake, false);
        // A missing usage tag counts as unused: no clips play and the delay is 0.1 instead of 1.6.
        var wasUsed = Owner.GetEquipmentGoodsUsageTagComponent()?.WasUsed ?? false;
        if (wasUsed && Owner.View.TryGetComponents<AnimationsMonoComponent>(out var animations))
            Array.ForEach(animations, static animation => animation.Action());
        Owner.AddQovaSystem(
            new DestroyActorAfterDelaySystem { DelayTime = wasUsed ? AnimationDuration : DeletionDuration }
        );
    }
}
