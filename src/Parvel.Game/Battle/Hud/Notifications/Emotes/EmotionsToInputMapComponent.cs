namespace Components;

/// <summary>The emote that the input action with this digit sends.</summary>
public sealed record EmotionsKeyValue(int EmotionInputIndex, NotificationIdentifier EmotionIdentifier);

/// <summary>The emotes that have keys.</summary>
public sealed class EmotionsToInputMapComponent : BaseComponent, IClientSide
{
    public List<EmotionsKeyValue> Map = new(capacity: 8);

    public override void Clone(IComponent from) => Map = ((EmotionsToInputMapComponent)from).Map;
}
