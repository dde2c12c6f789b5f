namespace Systems;

/// <summary>
/// Takes the loading screen's word of waiting, its progress, the motto under the logo and the tip along its foot out of
/// sight while a window of the game's own stands over the screen (the disconnect widget saying that the client has
/// stopped, the question whether to quit, the wait while the game closes), and brings them back when the last goes.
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

    /// <summary>The windows that open over the loading screen.</summary>
    private static readonly int[] Over =
    [
        UIIdentifierMap.DisconnectWidgetUIIdentifier,
        UIIdentifierMap.GameExitDialogWindowUIIdentifier,
        UIIdentifierMap.DisposingGameUIIdentifier,
    ];

    private readonly HashSet<int> open = [];
    private ClipPlayer animation = null!;

    public override void InitSystem() => animation = Owner.RequireView<ClipPlayer>();

    public void CommandGlobalReact(ShowUICommand command)
    {
        if (Array.IndexOf(Over, command.UIIdentifier) >= 0 && open.Add(command.UIIdentifier) && open.Count == 1)
            animation.Play(STOPPED_KEY, WaitingLayer);
    }

    public void CommandGlobalReact(HideUICommand command)
    {
        if (open.Remove(command.UIIdentifier) && open.Count == 0)
            animation.Play(RESUMED_KEY, WaitingLayer);
    }
}
