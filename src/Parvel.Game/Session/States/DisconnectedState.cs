namespace Systems;

/// <summary>The first state: lets the user connection be made, and waits for it.</summary>
public sealed class DisconnectedState() : ParvelConnectionState(GameStateType.Disconnected)
{
    private ConcurrencyList<EntityRef> connectedUser = null!;

    public override void InitSystem()
    {
        base.InitSystem();
        connectedUser = World.Filter(new FilterMask(QMasks.UserConnectionTagComponent, QMasks.ConnectedComponent));
    }

    protected override void OnUpdateState()
    {
        TickNetwork();
        if (connectedUser.Count > 0)
            ChangeState(GameStateType.UserConnected);
    }
}
