namespace QOVAFramework.AI.Nodes;

public sealed class EmotionNode : BaseActionNode
{
    [SerializeItemResolver]
    public int NotificationIdentifier;

    protected override State OnUpdate()
    {
        if (
            World
                .GetSingleComponent<EmotionsConfigurationComponent>()
                ?.Emotions.TryGetValue(NotificationIdentifier, out var emotion) == true
        )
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
