namespace QOVAFramework.AI.Nodes;

public sealed class EmotionNode : BaseActionNode
{
    [SerializeItemResolver]
    public int NotificationIdentifier;

    private EmotionsConfigurationComponent? emotionsConfiguration;

    protected override State OnUpdate()
    {
        emotionsConfiguration ??= World.GetSingleComponent<EmotionsConfigurationComponent>();
        if (emotionsConfiguration?.Emotions.TryGetValue(NotificationIdentifier, out var emotion) == true)
            BehaviourTree.Send(
                new NotificationNetworkCommand(
                    NotificationIdentifier,
                    Owner.GUID,
                    emotion.SendToAllFactions,
                    TargetIdentifier: 0,
                    TargetName: null
                )
            );
        return State.Continue;
    }
}
