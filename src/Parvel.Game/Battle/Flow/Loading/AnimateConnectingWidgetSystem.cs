namespace Systems;

/// <summary>The loading screen's line that says it is loading.</summary>
public sealed class LoadingWaitTextMonoComponent : GetComponentBase<Label>;

/// <summary>
/// Plays the loading screen's opening and closing clips. Once the dialog that says why the game cannot go on comes up,
/// nothing is loading any more, and the screen stops saying so.
/// </summary>
public sealed class AnimateConnectingWidgetSystem
    : BaseSystem,
        INeedView,
        IReactCommand<HideUICommand>,
        IReactGlobalCommand<ShowUICommand>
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

    public void CommandGlobalReact(ShowUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DisconnectWidgetUIIdentifier)
            Owner.FindView<LoadingWaitTextMonoComponent>()?.SceneObject.SetActive(false);
    }
}
