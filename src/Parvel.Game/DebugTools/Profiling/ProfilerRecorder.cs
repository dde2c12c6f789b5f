namespace Components;

/// <summary>The last few samples of one figure of the running game.</summary>
public sealed class ProfilerRecorder(string name, int capacity, Func<long> sample)
{
    private readonly Queue<long> samples = new(capacity);
    private long last;

    public string Name => name;

    public int Capacity => capacity;

    public IReadOnlyCollection<long> Samples => samples;

    public long LastValue => last;

    /// <summary>The samples added up, walked without an enumerator object, as the figures are read at every step.</summary>
    public double Total
    {
        get
        {
            var sum = 0.0;
            foreach (var value in samples)
                sum += value;
            return sum;
        }
    }

    public void Record()
    {
        if (capacity == 0)
            return;
        if (samples.Count == capacity)
            samples.Dequeue();
        last = sample();
        samples.Enqueue(last);
    }
}
