namespace Components;

/// <summary>Connects on-screen controls to the client's input actions.</summary>
public static class OnScreenControlExtension
{
    internal static InputActionsComponent? Actions =>
        ClientWorldManager.IsAlive ? ClientWorldManager.World.GetSingleComponent<InputActionsComponent>() : null;

    /// <summary>Cancels the first action that is bound to the control's path.</summary>
    public static void ResetAction(this OnScreenControl control) =>
        Actions
            ?.Actions.FirstOrDefault(action => action.Bindings.Any(binding => binding.Path == control.ControlPath))
            ?.Reset();

    /// <summary>A control may be let go while its world is being taken down.</summary>
    internal static void Announce<T>(T command)
        where T : struct, IGlobalCommand
    {
        if (ClientWorldManager.IsAlive)
            ClientWorldManager.World.Command(command);
    }
}
