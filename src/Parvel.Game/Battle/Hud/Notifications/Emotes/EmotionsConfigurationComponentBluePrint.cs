/*
 * Turns the authored list of emote settings into the dictionary in which EmoteSystem looks up an
 * emote by its id.
 */
namespace QOVAFramework.Engine;

public partial class EmotionsConfigurationComponentBluePrint
{
    public EmotionVisualSettings[] emotions = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.Emotions = [];
        foreach (var (identifier, configuration) in emotions)
        {
            // The first entry for an id holds; a later duplicate is logged and skipped.
            if (!component.Emotions.TryAdd(identifier.Id, configuration))
                Log.Error($"Error while add two or more emotion settings to one ID : {identifier.Id}");
        }
    }

    public sealed record EmotionVisualSettings(NotificationIdentifier Identifier, EmotionConfiguration Configuration);
}
