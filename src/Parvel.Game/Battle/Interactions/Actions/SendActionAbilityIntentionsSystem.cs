namespace Systems;

/// <summary>Asks the server for the local hero's use of this action.</summary>
public sealed class SendActionAbilityIntentionsSystem : BaseSystem, IReactCommand<AbilityPredictExecuteCommand>
{
    public void CommandReact(AbilityPredictExecuteCommand command)
    {
        if (command.Owner.ContainsMask<MainCharacterTagComponent>())
            Owner.RequestOn(command.Owner, command.Target);
    }
}
