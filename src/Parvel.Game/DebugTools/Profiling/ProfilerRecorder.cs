namespace Components;

/// <summary>The last few samples of one figure of the running game.</summary>
public sealed class ProfilerRecorder(string name, int capacity, Func<long> sample)
{
    private readonly Queue<long> samples = new(capacity);

    public string Name => name;

    public int Capacity => capacity;

    public IReadOnlyCollection<long> Samples => samples;

    public long LastValue => samples.Count == 0 ? 0 : samples.Last();

    public void Record()
    {
        if (capacity == 0)
            return;
        if (samples.Count == capacity)
            samples.Dequeue();
        samples.Enqueue(sample());
    }
}
