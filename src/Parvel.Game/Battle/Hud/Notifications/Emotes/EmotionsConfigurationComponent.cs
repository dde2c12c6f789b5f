namespace Components;

/// <summary>Says of each emote, by its notification id, who gets to see it.</summary>
public sealed class EmotionsConfigurationComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, EmotionConfiguration> Emotions = [];
}
