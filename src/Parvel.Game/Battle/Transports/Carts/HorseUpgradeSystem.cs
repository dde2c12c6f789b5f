/*
 * Answers each change of this horse's consumed-goods counter with one animator trigger: Burst when
 * the threshold is first reached, otherwise Accumulation. Start and skin changes go through
 * CatchUp, which finds the animator and plays Burst again for a horse already grown, without
 * touching its size.
 */
namespace Systems;

/// <summary>Makes the horse gulp at every piece of goods that it eats, and grow once when it has had enough.</summary>
public sealed class HorseUpgradeSystem
    : BaseSystem,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HorseConsumedGoodsCommand>>,
        IReactCommand<UpdateSkinCommand>
{
    private static readonly AnimatorId Burst = "Burst";
    private static readonly AnimatorId Accumulation = "Accumulation";

    private Animator? animator;
    private bool upgrade;

    private HorseUpgradeInfoComponent Info => Owner.GetHorseUpgradeInfoComponent();

    public override void InitSystem() => CatchUp();

    public void CommandReact(UpdateSkinCommand command) => CatchUp();

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HorseConsumedGoodsCommand> change)
    {
        if (change.Owner != Owner)
            return;

        // With a threshold of 10, a change to 9 gulps, 10 grows, and 11 gulps again because
        // upgrade is already set.
        if (upgrade || change.NewValue < Info.ResourceToUpgrade)
        {
            animator?.SetTrigger(Accumulation);
            return;
        }

        Grow();
        var size = Owner.GetSizeComponent();
        (size.Width, size.Height) = (Info.Width, Info.Height);
    }

    private void CatchUp()
    {
        animator = Owner.FindView<Animator>();
        if (Owner.HasGrown())
            Grow();
    }

    private void Grow()
    {
        upgrade = true;
        animator?.SetTrigger(Burst);
    }
}
