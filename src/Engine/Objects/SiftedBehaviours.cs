namespace Engine;

/// <summary>
/// The behaviours of one object that are of a kind, for what asks for them every frame. An object's behaviours are
/// replaced, never edited, so the same array means the same answer.
/// </summary>
internal struct SiftedBehaviours<T>
    where T : class
{
    private Behaviour[]? siftedFrom;
    private T[] found;

    public ReadOnlySpan<T> From(Behaviour[] behaviours)
    {
        if (!ReferenceEquals(siftedFrom, behaviours))
            (found, siftedFrom) = ([.. behaviours.OfType<T>()], behaviours);
        return found;
    }
}
