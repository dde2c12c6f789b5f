namespace Systems;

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
        Owner.FindView<BaseButtonMonoComponent>()?.ApplyOverrideBinding(useDisable: true);
    }
}
