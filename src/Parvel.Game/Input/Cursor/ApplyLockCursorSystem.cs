/*
 * Applies the saved setting at InitSystem and the command's value on each ChangeLockCursorCommand,
 * both through ChangeCursorLockState, which does nothing on mobile.
 */
namespace Systems;

/// <summary>Keeps the cursor inside the window when the player's settings ask for it.</summary>
public sealed class ApplyLockCursorSystem : BaseSystem, IClientSide, IReactGlobalCommand<ChangeLockCursorCommand>
{
    public static void ChangeCursorLockState(bool isLocked)
    {
        if (!Platform.IsMobile)
            LockCursor(isVisible: !isLocked);
    }

    /// <summary>
    /// Has no platform check of its own, so a direct call changes the cursor on mobile too.
    /// </summary>
    public static void LockCursor(bool isVisible) => Input.Cursor = isVisible ? CursorMode.Free : CursorMode.Confined;

    public override void InitSystem() =>
        ChangeCursorLockState(Owner.World.GetSingleSystem<SettingSaveLoadSystem>()?.LockCursor ?? false);

    public void CommandGlobalReact(ChangeLockCursorCommand command) => ChangeCursorLockState(command.inLock);
}
