namespace Systems;

/// <summary>Sends an emote at the press of its key.</summary>
public sealed class SendEmotionByInputSystem : EmoteSystem, IReactGlobalCommand<InputStartedCommand>
{
    private readonly Dictionary<int, int> emotesByInputIndex = [];

    public override void InitSystem()
    {
        foreach (var (index, emote) in Owner.World.GetSingleComponent<EmotionsToInputMapComponent>()?.Map ?? [])
            emotesByInputIndex.TryAdd(index, emote.Id);
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        // The emote keys are digits: without this, each digit typed into a line of chat sent an emote as well.
        if (
            command.Context.IsEmotionInput(out var index)
            && !UiSystem.IsTyping
            && emotesByInputIndex.TryGetValue(index, out var emote)
        )
            TryEmote(emote);
    }
}
