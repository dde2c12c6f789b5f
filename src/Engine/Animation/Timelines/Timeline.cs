namespace Engine;

/// <summary>A clip of a cut-scene, and the second at which it starts.</summary>
public sealed record TimelineCue(float Start, AnimationClip Clip);

/// <summary>A cut-scene: clips laid out in time. Where two move the same thing, the later in the list wins.</summary>
[Shared]
public sealed class Timeline(params TimelineCue[] cues)
{
    public IReadOnlyList<TimelineCue> Cues => cues;
    public float Length { get; } = cues.Select(cue => cue.Start + cue.Clip.Length).DefaultIfEmpty().Max();
}
