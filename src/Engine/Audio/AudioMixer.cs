namespace Engine;

/// <summary>A tree of <see cref="AudioGroup"/>s whose levels are set by name, in decibels.</summary>
[Shared]
public sealed class AudioMixer
{
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> levels = [];

    public AudioMixer() => Master = new AudioGroup(this, null, "Master", 0, null);

    public AudioGroup Master { get; }

    /// <summary>Sets the level of the groups that expose this name.</summary>
    public void SetLevel(string name, float decibels) => levels[name] = decibels;

    public float GetLevel(string name) => levels.GetValueOrDefault(name);
}
