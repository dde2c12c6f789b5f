namespace Systems;

/// <summary>
/// Takes the loading screen's word of waiting, its progress and the motto under the logo out of sight while the
/// disconnect widget says that the client has stopped, and brings them back when the widget goes.
/// </summary>
public sealed class HideLoadingWaitUnderDisconnectSystem
    : BaseSystem,
        INeedView,
        IReactGlobalCommand<ShowUICommand>,
        IReactGlobalCommand<HideUICommand>
{
    public const string STOPPED_KEY = "StoppedLoading";
    public const string RESUMED_KEY = "ResumedLoading";

    /// <summary>The layer of the waiting clips, apart from the screen's own fades.</summary>
    private const int WaitingLayer = 1;

    private ClipPlayer animation = null!;

    public override void InitSystem() => animation = Owner.RequireView<ClipPlayer>();

    public void CommandGlobalReact(ShowUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DisconnectWidgetUIIdentifier)
            animation.Play(STOPPED_KEY, WaitingLayer);
    }

    public void CommandGlobalReact(HideUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DisconnectWidgetUIIdentifier)
            animation.Play(RESUMED_KEY, WaitingLayer);
    }
}
