namespace Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when a device first needs them.</summary>
[Shared]
public sealed class AudioClip(string name, float length, int sampleRate, Func<float[]> render)
{
    private Task<float[]>? rendering;

    public string Name => name;
    public float Length => length;
    public int SampleRate => sampleRate;

    /// <summary>Starts making the samples off the main thread, once: a piece of music takes many frames' time.</summary>
    public Task<float[]> LoadSamples() => rendering ??= Task.Run(RenderOrStaySilent);

    private float[] RenderOrStaySilent()
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    }
}
