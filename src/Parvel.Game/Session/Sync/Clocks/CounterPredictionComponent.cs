namespace Components;

/// <summary>The speeds at which an entity's counters move between the server's updates.</summary>
public sealed class CounterPredictionComponent : BaseComponent, IClientSide
{
    public List<CounterPrediction> changes = [];

    // A list shared with the template would carry one entity's speeds into every entity built from it.
    public override void Clone(IComponent from) => changes = [.. ((CounterPredictionComponent)from).changes];

    /// <summary>A counter that stood still waits anew before it moves; one that was moving goes on at once.</summary>
    public void SetCounterProgressionSpeed(int counterId, float speed)
    {
        if (!TryGetIndexOf(counterId, out var index))
            changes.Add(new(counterId, speed, Time.UtcNow));
        else
            changes[index] = new(
                counterId,
                speed,
                changes[index].speed == 0 ? Time.UtcNow : changes[index].setActiveTime
            );
    }

    public void OnTargetCounterUpdated(int counterId)
    {
        if (TryGetIndexOf(counterId, out var index))
            changes[index] = changes[index] with { setActiveTime = Time.UtcNow };
    }

    public bool TryGetIndexOf(int counterId, out int index)
    {
        for (index = 0; index < changes.Count; index++)
        {
            if (changes[index].counterId == counterId)
                return true;
        }

        index = -1;
        return false;
    }

    /// <summary>A counter's speed in units a second, and when its present run began.</summary>
    public readonly record struct CounterPrediction(int counterId, float speed, DateTime setActiveTime);
}
