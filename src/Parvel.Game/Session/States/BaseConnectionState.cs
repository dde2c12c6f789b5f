using Network;

namespace Systems;

/// <summary>A game state that knows which connections are up. One object serves every stay in the state.</summary>
public abstract class BaseConnectionState(GameStateType type) : BaseSystem, IGameState, IRetryContext
{
    public GameStateType Type => type;

    public bool IsActive { get; private set; }

    ITimers IRetryContext.Timers => World.Timers;

    float IRetryContext.DeltaTime => Time.Delta;

    bool IRetryContext.IsDisposing => World.IsDisposing;

    /// <summary>Unlike the owner, it is still there for a wait that ends after the state was left.</summary>
    protected World World { get; private set; } = null!;

    protected ConnectionsHolderComponent Connections { get; private set; } = null!;

    /// <summary>What a step has to check after it has waited.</summary>
    protected bool IsCurrent => IsActive && Owner.IsAlive();

    public override void InitSystem()
    {
        World = Owner.World;
        Connections = World.Connections;
    }

    public override void Dispose()
    {
        IsActive = false;
        base.Dispose();
    }

    public void OnEnter()
    {
        IsActive = true;
        OnEnterState();
    }

    public void OnExit()
    {
        IsActive = false;
        OnExitState();
    }

    public void Update() => OnUpdateState();

    public bool IsConnected(params ReadOnlySpan<string> anyOfRoles)
    {
        foreach (var role in anyOfRoles)
        {
            if (Connections.Hosts.ContainsKey(role))
                return true;
        }

        return false;
    }

    protected virtual void OnEnterState() { }

    protected virtual void OnExitState() { }

    protected abstract void OnUpdateState();

    protected void ChangeState(GameStateType next) => World.GetSingleSystem<GameStateSystem>().ChangeState(next);

    protected void TickNetwork() => World.Command(new NetworkTickCommand());
}
