/*
 * Keeps the driver's figure in step with the tractor's slots, and switches the head off while no
 * figure is seated or no living attack ability of the driver is known. That ability is cached in
 * tractorAbility, dropped when a refresh after a slot sync returns false, and looked up again in
 * the update.
 */
namespace Systems;

/// <summary>Seats the tractor's driver, and keeps its head still while nobody can work it.</summary>
public sealed class TractorVisualSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>
{
    private PassengerFigure figure = null!;
    private EntityRef tractorAbility;

    public override void InitSystem()
    {
        figure = new PassengerFigure(Owner, showsWeapon: false);

        // A client that joins in mid-match may meet the tractor before its driver.
        LazyMainCharacter.ExecuteWhenExists(_ => figure.Refresh(), Owner);
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (command.Owner != Owner || figure.Refresh())
            return;

        tractorAbility = default;
        Owner.Command(new UpdateTransportAnimationCommand(Vector2.Zero));
    }

    public void UpdateLocal()
    {
        if (Owner.GetTractorHeadDirectionComponent() is not { } head)
            return;

        if (!figure.IsSeated && head.IsActive)
        {
            head.IsActive = false;
            return;
        }

        // While the cached ability lives, IsActive is left as it was set elsewhere.
        if (tractorAbility.IsAlive())
            return;

        // The head stays off in the frame of the lookup too, and in each further frame until an
        // ability is found.
        head.IsActive = false;
        tractorAbility = GetAbility();
    }

    public void BeforeDispose()
    {
        StopHead();
        figure.DestroyView();
    }

    private void StopHead() => Owner.GetTractorHeadDirectionComponent()?.IsActive = false;

    private EntityRef GetAbility() =>
        Owner.TryGetDriver(out var driver) && driver.TryGetAbility(AbilityTypeIdentifierMap.AttackWhite, out var attack)
            ? attack
            : default;
}
