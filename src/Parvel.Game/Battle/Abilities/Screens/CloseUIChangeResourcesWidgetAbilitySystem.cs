namespace Systems;

/// <summary>Closes the construction and exchange screens when its ability is used.</summary>
public sealed class CloseUIChangeResourcesWidgetAbilitySystem
    : BaseSystem,
        IClientSide,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        Owner.World.Command(new HideUICommand(UIIdentifierMap.BuildConstructionUIIdentifier));
        Owner.World.Command(new HideUICommand(UIIdentifierMap.ChangeResourceUIIdentifier));
    }
}
