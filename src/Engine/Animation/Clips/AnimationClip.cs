namespace Engine;

/// <summary>
/// A moment in a clip. It calls the method of that name on every behaviour of the animated object, with the argument
/// if there is one.
/// </summary>
public sealed record ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>A named motion: tracks that move the nodes of an object, and events. It is shared, and never changes.</summary>
[Shared]
public sealed record AnimationClip(string Name, float Length)
{
    public bool Loops { get; init; }
    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init => field = [.. value.OrderBy(clipEvent => clipEvent.Time)];
    } = [];

    /// <summary>The share of the clip to show after playing <paramref name="cycles"/> times its length.</summary>
    internal float ShareAt(float cycles) => Loops ? cycles - MathF.Floor(cycles) : Math.Clamp(cycles, 0, 1);

    /// <summary>Collects the events from one point (inclusive) to a later one, both counted in clip lengths.</summary>
    internal void CollectEvents(float from, float to, List<ClipEvent> passed)
    {
        if (Events.Count == 0 || (!Loops && from >= 1))
            return;

        var lastCycle = Loops ? (int)to : 0;
        for (var cycle = (int)from; cycle <= lastCycle; cycle++)
        for (var i = 0; i < Events.Count; i++)
        {
            var at = cycle + (Length > 0 ? MathF.Min(Events[i].Time / Length, 1) : 0);
            if (at >= from && (at < to || to >= cycle + 1))
                passed.Add(Events[i]);
        }
    }

    /// <summary>How many of <paramref name="length"/> fit in <paramref name="seconds"/>; an empty clip is over at once.</summary>
    internal static float Cycles(float seconds, float length) => length > 0 ? seconds / length : 1;
}
