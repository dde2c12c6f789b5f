namespace Systems;

/// <summary>A button on the screen that presses the key which its action is bound to.</summary>
public interface IKeyBoundButton
{
    /// <param name="useDisable">Attach the button to the new key at once.</param>
    void ApplyOverrideBinding(bool useDisable);
}

/// <summary>Keeps a HUD button on its action's key when the player rebinds keys.</summary>
public sealed class ApplyInputScreenOverrideBindingSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalCommand<UpdateKeyBindingsCommand>
{
    public void CommandGlobalReact(UpdateKeyBindingsCommand command)
    {
        Log.Info("Apply key bindings");
        Owner.FindView<IKeyBoundButton>()?.ApplyOverrideBinding(useDisable: true);
    }
}
