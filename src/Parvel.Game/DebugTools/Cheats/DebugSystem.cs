namespace Systems;

/// <summary>Opens the administration cheats while the debug entity lives, and closes every group with it.</summary>
public sealed class DebugSystem : BaseSystem, IClientSide
{
    public override void InitSystem() => CheatsController.State |= CheatsState.Administration;

    public override void Dispose()
    {
        CheatsController.State = CheatsState.None;
        base.Dispose();
    }
}
