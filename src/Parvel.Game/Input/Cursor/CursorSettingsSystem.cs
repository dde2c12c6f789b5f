namespace Systems;

/// <summary>Confines the cursor, on any platform, when its entity's settings say so.</summary>
public sealed class CursorSettingsSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.GetCursorSettingsComponent() is { LockInWindow: true })
            Input.Cursor = CursorMode.Confined;
    }
}
