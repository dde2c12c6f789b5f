namespace Systems;

/// <summary>Owns the session's states and switches between them, at most once a frame.</summary>
public sealed class GameStateSystem : BaseSystem, IUpdatable, IAfterEntityInit
{
    private Dictionary<GameStateType, IGameState> gameStates = [];
    private EntityRef stateHolder;
    private IGameState? currentState;
    private GameStateType? nextStateType;
    private string? nextStateReason;

    public GameStateType CurrentType => currentState?.Type ?? GameStateType.Undefined;

    public override void InitSystem()
    {
        stateHolder = Owner.World.EntityPool.Pop("State Holder");
        stateHolder.Init();
    }

    public void AfterEntityInit()
    {
        IGameState[] states =
        [
            new DisconnectedState(),
            new UserConnectedState(),
            new LobbyConnectedState(),
            new LobbyFastReconnectState(),
            new BattleConnectedState(),
            new BattleFastReconnectState(),
            new TutorialConnectedState(),
            new TutorialFastReconnectState(),
            new ReconnectionState(),
            new GameOverState(),
        ];
        gameStates = states.ToDictionary(state => state.Type);
    }

    /// <summary>Takes effect on the next update; a later request replaces an earlier one.</summary>
    /// <param name="reason">Why, for the log line that the change leaves, where it is not plain from the states.</param>
    public void ChangeState(GameStateType nextStateType, string? reason = null) =>
        (this.nextStateType, nextStateReason) = (nextStateType, reason);

    public void UpdateLocal()
    {
        if (nextStateType is { } requested && requested != currentState?.Type)
        {
            LeaveCurrentState();

            // Leaving may have asked for another state.
            Enter(nextStateType ?? requested);
        }

        currentState?.Update();
    }

    private void LeaveCurrentState()
    {
        if (currentState is null)
            return;

        currentState.OnExit();
        stateHolder.RemoveQovaSystem(currentState);
    }

    private void Enter(GameStateType type)
    {
        var reason = nextStateReason is null ? "" : $": {nextStateReason}";
        Owner.World.Debug.Log($"Game state {CurrentType} -> {type}{reason}", this);
        currentState = gameStates[type];
        (nextStateType, nextStateReason) = (null, null);
        stateHolder.AddQovaSystem(currentState);
        currentState.OnEnter();
    }
}
