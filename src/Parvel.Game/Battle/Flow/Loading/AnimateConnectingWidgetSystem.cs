namespace Systems;

/// <summary>
/// Plays the loading screen's opening and closing clips, and takes its word of waiting and its progress out of sight
/// while the disconnect widget says that the client has stopped.
/// </summary>
public sealed class AnimateConnectingWidgetSystem
    : BaseSystem,
        INeedView,
        IReactCommand<HideUICommand>,
        IReactGlobalCommand<ShowUICommand>,
        IReactGlobalCommand<HideUICommand>
{
    public const string SHOW_KEY = "ShowLoading";
    public const string HIDE_KEY = "HideLoading";
    public const string STOPPED_KEY = "StoppedLoading";
    public const string RESUMED_KEY = "ResumedLoading";

    /// <summary>The layer of the waiting clips, apart from the screen's own fades.</summary>
    private const int WaitingLayer = 1;

    private ClipPlayer animation = null!;

    public override void InitSystem()
    {
        animation = Owner.RequireView<ClipPlayer>();
        animation.Queue(SHOW_KEY);
    }

    public void CommandReact(HideUICommand command) => animation.Queue(HIDE_KEY);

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
