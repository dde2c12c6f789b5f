/*
 * Mirrors the number of taken seats in the cart's animator and asks for a sound with each refresh.
 * A sync of this cart's occupants recounts the seats, while a skin change only finds the animator
 * again and repeats the refresh with the last count. The count stays 0 until the first sync
 * arrives.
 */
namespace Systems;

/// <summary>Shows how many hide in the combat cart: its hatch stands open while there is one, and room for another.</summary>
public sealed class CombatCartVisualSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactCommand<UpdateSkinCommand>,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>
{
    private const int Seats = 2;

    private static readonly AnimatorId Open = "Open";
    private static readonly AnimatorId Shake = "Shake";

    private Animator? animator;
    private int takenSeatsCount;

    public override void InitSystem() => animator = Owner.FindView<Animator>();

    public void CommandReact(UpdateSkinCommand command)
    {
        animator = Owner.FindView<Animator>();
        UpdateView();
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (command.Owner != Owner)
            return;

        // Counts occupants of every seat kind, the wheel included.
        takenSeatsCount = Owner.GetOccupiedSlotsComponent()?.occupiedSlots.Count ?? 0;
        UpdateView();
    }

    private void UpdateView()
    {
        // Comes before the animator check, so a driverless cart is told to stop even without an
        // animator here.
        if (!Owner.TryGetDriver(out _))
            Owner.Command(new UpdateTransportAnimationCommand(Vector2.Zero));
        if (animator is null)
            return;

        if (takenSeatsCount > Seats)
        {
            Owner.World.Debug.LogError("Impossible seats count");
            return;
        }

        // None taken is shut and still, one is open and shaking, two is shut and shaking.
        var isOpen = takenSeatsCount == 1;
        animator.SetBool(Open, isOpen);
        animator.SetBool(Shake, takenSeatsCount > 0);
        Owner.World.Command(
            new PlaySoundByIdCommand(
                isOpen ? AudioTriggerIdentifierMap.OnHorseIn : AudioTriggerIdentifierMap.OnHorseOut,
                Owner,
                Owner
            )
        );
    }
}
