namespace Components;

/// <summary>Whether the cursor is confined from the moment that this entity starts.</summary>
public sealed class CursorSettingsComponent : BaseComponent, IClientSide
{
    public bool LockInWindow;

    public override void Clone(IComponent from) => LockInWindow = ((CursorSettingsComponent)from).LockInWindow;
}
