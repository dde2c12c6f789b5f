namespace Systems;

/// <summary>Offers to quit the game when "back" has nothing else to leave.</summary>
public sealed class CloseGameListenerSystem : BaseSystem, IClientSide, IReactGlobalCommand<InputStartedCommand>
{
    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (!command.Context.IsBack())
            return;

        if (Owner.GetCloseGameListenerComponent().Predicate?.GetPredicate().IsReady(Owner) ?? true)
            Owner.World.Command(new ShowUICommand(UIIdentifierMap.GameExitDialogWindowUIIdentifier));
    }
}
