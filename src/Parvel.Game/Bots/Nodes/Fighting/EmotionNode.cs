/*
 * Sends the configured emotion to the bot's world as a notification command, at every update of
 * the node. The command is sent only if the world's emotion configuration knows the id.
 */
namespace QOVAFramework.AI.Nodes;

public sealed class EmotionNode : BaseActionNode, IBeforeSerializationComponent
{
    [SerializeItemResolver]
    public int NotificationIdentifier;

    /// <summary>The emotion as chosen in the tree's data; its id is taken from it before the tree is written.</summary>
    public QOVAFramework.Engine.NotificationIdentifier? notificationIdentifier;

    private EmotionsConfigurationComponent? emotionsConfiguration;

    public void BeforeSync()
    {
        // Without a chosen emotion the present id stays, so a tree read from its data can be
        // written again without losing it.
        if (notificationIdentifier is not null)
            NotificationIdentifier = notificationIdentifier.Id;
    }

    protected override State OnUpdate()
    {
        // Kept once found; while it is null, the next update looks again.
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
        // The answer is the same whether or not an emotion was sent.
        return State.Continue;
    }
}
