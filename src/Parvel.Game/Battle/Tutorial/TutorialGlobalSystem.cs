namespace Systems;

/// <summary>Runs the phases of the tutorial as the server names them, and reports each one that ends.</summary>
public sealed class TutorialGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<SetupTutorialCommand>,
        IReactGlobalCommand<TutorialPhaseEndedCommand>,
        IReactGlobalNetworkCommand<SyncEntitiesEndedNetworkCommand>,
        IReactGlobalNetworkCommand<EnableTutorialCommand>,
        IReactGlobalCommand<SkipTutorialCommand>,
        IReactGlobalCommand<FinishTutorialCommand>
{
    private int? nextPhase;
    private bool isTutorialEnabled;

    /// <summary>
    /// Whether the tutorial is on. It is read before this system's world is at hand, hence static, and it belongs to
    /// the thread that runs the client, as the client's world does.
    /// </summary>
    [field: ThreadStatic]
    public static bool IsTutorialEnabled { get; private set; }

    private TutorialConfigComponent Config => Owner.World.GetSingleComponent<TutorialConfigComponent>();

    public void CommandGlobalNetworkReact(EnableTutorialCommand command, NetworkCommandContext context)
    {
        IsTutorialEnabled = isTutorialEnabled = true;
        Owner.World.Command(new IntroIsLoadedCommand(IsSkipped: false));
    }

    public void CommandGlobalNetworkReact(SetupTutorialCommand command, NetworkCommandContext context)
    {
        if (!isTutorialEnabled)
            return;

        nextPhase = command.PhaseIndex;
        Config.StopActive();
    }

    public void CommandGlobalNetworkReact(SyncEntitiesEndedNetworkCommand command, NetworkCommandContext context)
    {
        if (isTutorialEnabled)
            Config.Prepare();
    }

    public void UpdateLocal()
    {
        if (nextPhase is not { } phase)
            return;

        // Cleared first: a phase that ends at once sets up the next one from inside its start.
        nextPhase = null;
        if (!Config.TryStart(phase))
            nextPhase = phase;
    }

    public void CommandGlobalReact(TutorialPhaseEndedCommand command)
    {
        // A phase that a setup tore down was not done: the phase that the setup named comes next, and nothing is told.
        if (!isTutorialEnabled || nextPhase is not null)
            return;

        Owner.World.NetworkCommand(new SetupTutorialCommand(command.PhaseIndex + 1), default);
        Owner.World.Connections.SendCommandToServer(new TutorialProgressionCommand(command.PhaseName));
    }

    public void CommandGlobalReact(SkipTutorialCommand command) => Leave().Forget();

    public void CommandGlobalReact(FinishTutorialCommand command) => Leave().Forget();

    /// <summary>The game restarts into a world of its own: the battles after the tutorial must not believe they are in it.</summary>
    public override void Dispose()
    {
        if (isTutorialEnabled)
            IsTutorialEnabled = false;

        base.Dispose();
    }

    private async Task Leave()
    {
        var world = Owner.World;
        await world.Connections.SendMessage(RoleNames.User, new SetTutorialPassedRequest());
        if (!world.IsDisposing)
            world.Command(new RestartGameCommand());
    }
}
