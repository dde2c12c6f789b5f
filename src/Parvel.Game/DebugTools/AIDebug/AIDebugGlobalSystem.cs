namespace Systems;

/// <summary>Keeps what the battle server sends of a watched bot in the debug entity's record.</summary>
public sealed class AIDebugGlobalSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<AIDebugCommand>
{
    public AIDebugComponent? aiDebug;

    public override void InitSystem() => aiDebug = Owner.GetAIDebugComponent();

    public void CommandGlobalNetworkReact(AIDebugCommand command, NetworkCommandContext context)
    {
        if (aiDebug is null)
            return;

        // A command without key changes still says which nodes run.
        foreach (var (key, value) in command.BlackboardKeyValueChanged ?? [])
            aiDebug.AddKeyValueChange(
                command.Character,
                command.BehaviourTreeID,
                key,
                value,
                command.IsTeamBot,
                command.Faction
            );
        aiDebug.SetActiveNodes(command.Character, command.ActiveNodes);
    }
}
