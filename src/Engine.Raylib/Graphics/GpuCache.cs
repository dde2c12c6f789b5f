/*
 * Uploads a resource the first time it is asked for, marks its copy as used on each request, and
 * at every 1800th EndFrame disposes the copies not requested since the sweep before.
 */
namespace Engine.Raylib;

/// <summary>Keeps the graphics card's copy of each resource, and frees the copies that have not been drawn for a while.</summary>
internal sealed class GpuCache<TResource, TCopy>(Func<TResource, TCopy> upload)
    where TResource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TResource, Entry> entries = [];
    private int frames;

    public TCopy this[TResource resource]
    {
        get
        {
            if (!entries.TryGetValue(resource, out var entry))
                entries[resource] = entry = new Entry(upload(resource));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (resource, entry) in entries)
        {
            // Dictionary allows removal during enumeration. A copy last used in frame 100 has its
            // mark cleared at frame 1800 and goes at 3600.
            if (!entry.WasUsed && entries.Remove(resource))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public bool WasUsed { get; set; }
    }
}
