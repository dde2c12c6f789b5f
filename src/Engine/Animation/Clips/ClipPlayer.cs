namespace Engine;

/// <summary>
/// Plays named clips without blending: one at a time on each layer, higher layers over lower. A clip that ends leaves
/// its last pose. Disabling the player stops it.
/// </summary>
public sealed class ClipPlayer : AnimationDriver
{
    [NotCopied]
    private readonly List<Playback> playing = [];

    [NotCopied]
    private readonly List<(AnimationClip Clip, int Layer)> queue = [];
    private readonly Dictionary<string, float> speeds = [];

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip played when none is named: the first, unless set.</summary>
    public AnimationClip? DefaultClip
    {
        get => field ?? (Clips.Count > 0 ? Clips[0] : null);
        set;
    }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => playing.Count > 0;

    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return DefaultClip?.Name == name ? DefaultClip : null;
    }

    /// <summary>The clip's length in seconds; zero for an unknown name.</summary>
    public float LengthOf(string name) => GetClip(name)?.Length ?? 0;

    public bool IsPlayingClip(string name) => IndexOf(name) >= 0;

    public void SetSpeed(string name, float speed) => speeds[name] = MathF.Max(0, speed);

    public void Play()
    {
        if (DefaultClip is { } clip)
            Play(clip);
    }

    public void Play(string name, int layer = 0)
    {
        if (Require(name) is { } clip)
            Play(clip, layer);
    }

    /// <summary>
    /// Replaces what plays or waits on the layer, and shows the first pose at once. A clip that is already playing
    /// carries on: <see cref="PlayFromStart(AnimationClip, int)"/> starts it over.
    /// </summary>
    public void Play(AnimationClip clip, int layer = 0)
    {
        DropQueued(layer);
        if (!IsPlayingClip(clip.Name))
            Begin(clip, layer);
    }

    public void PlayFromStart()
    {
        if (DefaultClip is { } clip)
            PlayFromStart(clip);
    }

    public void PlayFromStart(string name, int layer = 0)
    {
        if (Require(name) is { } clip)
            PlayFromStart(clip, layer);
    }

    /// <summary>
    /// As <see cref="Play(AnimationClip, int)"/>, but a clip that is already playing starts over, with its first pose
    /// and its events again: for a notice that is shown anew while the last one still fades.
    /// </summary>
    public void PlayFromStart(AnimationClip clip, int layer = 0)
    {
        DropQueued(layer);
        if (IndexOf(clip.Name) is >= 0 and var index && playing[index].Layer != layer)
            playing.RemoveAt(index);
        Begin(clip, layer);
    }

    /// <summary>Plays the clip once everything playing or waiting on the layer has ended.</summary>
    public void Queue(string name, int layer = 0)
    {
        if (Require(name) is not { } clip)
            return;

        if (playing.Exists(playback => playback.Layer == layer))
            queue.Add((clip, layer));
        else
            Begin(clip, layer);
    }

    /// <summary>Stops everything, leaving the pose as it is.</summary>
    public void Stop()
    {
        playing.Clear();
        queue.Clear();
    }

    public void Stop(string name)
    {
        for (var i = queue.Count - 1; i >= 0; i--)
            if (queue[i].Clip.Name == name)
                queue.RemoveAt(i);

        if (IndexOf(name) is >= 0 and var index)
            End(index);
    }

    /// <summary>Takes the named clip, or all that play, back to the start.</summary>
    public void Rewind(string? name = null)
    {
        for (var i = 0; i < playing.Count; i++)
            if (name is null || playing[i].Clip.Name == name)
                playing[i] = playing[i] with { Cycles = 0 };
    }

    /// <summary>Shows a clip at a share of its length, without playing it or raising events.</summary>
    public void Sample(AnimationClip clip, float share) => Rig.Show(clip, share);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void Step(float seconds)
    {
        for (var i = 0; i < playing.Count; i++)
        {
            var (clip, layer, from) = playing[i];
            var to = from + AnimationClip.Cycles(seconds * SpeedOf(clip), clip.Length);
            playing[i] = new Playback(clip, layer, clip.Loops ? to % 1 : to);
            clip.CollectEvents(from, to, PassedEvents);
            Rig.Show(clip, clip.ShareAt(to));
        }

        for (var i = playing.Count - 1; i >= 0; i--)
            if (playing[i].Cycles >= 1)
                End(i);
    }

    // Few players set a speed, and a name is hashed to look one up.
    private float SpeedOf(AnimationClip clip) => speeds.Count == 0 ? 1 : speeds.GetValueOrDefault(clip.Name, 1);

    private void Begin(AnimationClip clip, int layer)
    {
        var index = 0;
        while (index < playing.Count && playing[index].Layer < layer)
            index++;
        if (index < playing.Count && playing[index].Layer == layer)
            playing.RemoveAt(index);

        playing.Insert(index, new Playback(clip, layer, 0));
        Rig.Show(clip, 0);
    }

    private void End(int index)
    {
        var layer = playing[index].Layer;
        playing.RemoveAt(index);
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].Layer != layer)
                continue;

            var next = queue[i].Clip;
            queue.RemoveAt(i);
            Begin(next, layer);
            return;
        }
    }

    private void DropQueued(int layer)
    {
        for (var i = queue.Count - 1; i >= 0; i--)
            if (queue[i].Layer == layer)
                queue.RemoveAt(i);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < playing.Count; i++)
            if (playing[i].Clip.Name == name)
                return i;
        return -1;
    }

    private AnimationClip? Require(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
            Log.Warning($"'{SceneObject.Name}' has no clip named '{name}'.");
        return clip;
    }

    private readonly record struct Playback(AnimationClip Clip, int Layer, float Cycles);
}
