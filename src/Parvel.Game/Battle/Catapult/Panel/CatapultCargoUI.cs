namespace Components;

/// <summary>A row of pictures of a catapult's cargo. Its state is the number of those shown.</summary>
public sealed class CatapultCargoUI : Behaviour
{
    public required StateGroup stateGroup;
    public Image[] cargoImages = [];

    /// <summary>Empties the queue; what the row has no room for is dropped.</summary>
    public void SetState(Queue<Sprite> pictures)
    {
        var shown = 0;
        while (pictures.TryDequeue(out var picture))
        {
            if (shown < cargoImages.Length)
                cargoImages[shown++].Sprite = picture;
        }

        ForceState(shown);
    }

    public void ForceState(int state) => stateGroup.State = state;
}
