/*
 * Runs the session as a state machine whose state objects are built once and reused. ChangeState
 * only records a request; UpdateLocal carries it out on the next update, leaving the old state,
 * entering the new one and then updating it. The current state is attached to the holder entity,
 * and detached when it is left.
 */
namespace Systems;

/// <summary>Owns the session's states and switches between them, at most once a frame.</summary>
public sealed class GameStateSystem : BaseSystem, IUpdatable, IAfterEntityInit
{
    private Dictionary<GameStateType, IGameState> gameStates = [];
    private EntityRef stateHolder;
    private IGameState? currentState;
    private GameStateType? nextStateType;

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
    public void ChangeState(GameStateType nextStateType) => this.nextStateType = nextStateType;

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

        // OnExit runs while the state is still attached, so the state hears commands that it sends
        // itself: LobbyConnected's own DisconnectPeerCommand can replace the requested
        // BattleConnected.
        currentState.OnExit();
        stateHolder.RemoveQovaSystem(currentState);
    }

    private void Enter(GameStateType type)
    {
        currentState = gameStates[type];
        // Cleared before OnEnter, so that a request made while entering survives to the next
        // update.
        nextStateType = null;
        stateHolder.AddQovaSystem(currentState);
        currentState.OnEnter();
    }
}
