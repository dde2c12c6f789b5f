/*
 * Queues the opening clip when the system is initialised and the closing clip on HideUICommand,
 * both on the ClipPlayer found by InitSystem.
 */
namespace Systems;

/// <summary>Plays the loading screen's opening and closing clips.</summary>
public sealed class AnimateConnectingWidgetSystem : BaseSystem, IClientSide, INeedView, IReactCommand<HideUICommand>
{
    public const string SHOW_KEY = "ShowLoading";
    public const string HIDE_KEY = "HideLoading";

    private ClipPlayer animation = null!;

    public override void InitSystem()
    {
        animation = Owner.RequireView<ClipPlayer>();
        animation.Queue(SHOW_KEY);
    }

    public void CommandReact(HideUICommand command) => animation.Queue(HIDE_KEY);
}
