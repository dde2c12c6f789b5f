/*
 * Keeps the animator's Open flag equal to whether the cart has a living driver, at start and after
 * each sync of its occupants. A charge command that names this cart fires the Destroy trigger and
 * sets the destroyed flag, after which syncs no longer touch the view.
 */
namespace Systems;

/// <summary>Opens the charge cart while it is driven, and breaks it once a mecha has taken its charge.</summary>
public sealed class ChargeCartVisualSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>,
        IReactGlobalNetworkCommand<MechaChargedNetworkCommand>
{
    private static readonly AnimatorId OpenId = "Open";
    private static readonly AnimatorId DestroyId = "Destroy";

    private Animator? animator;
    private bool destroyed;

    public override void InitSystem()
    {
        animator = Owner.FindView<Animator>();
        UpdateView();
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (command.Owner == Owner && !destroyed)
            UpdateView();
    }

    public void CommandGlobalNetworkReact(MechaChargedNetworkCommand command, NetworkCommandContext context)
    {
        if (command.ChargeElementGuid != Owner.GUID)
            return;

        animator?.SetTrigger(DestroyId);
        destroyed = true;
    }

    private void UpdateView()
    {
        var isDriven = Owner.TryGetDriver(out _);
        // A zero direction sets the wanted pace in CartAnimationSystem to 0, so a cart left while
        // rolling eases to rest.
        if (!isDriven)
            Owner.Command(new UpdateTransportAnimationCommand(Vector2.Zero));
        animator?.SetBool(OpenId, isDriven);
    }
}
