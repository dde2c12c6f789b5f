namespace Engine;

/// <summary>A channel of a mixer. What plays through it is scaled by its level and by those of its parents.</summary>
[Shared]
public sealed class AudioGroup
{
    private readonly AudioGroup? parent;
    private readonly float decibels;
    private readonly string? exposedAs;

    internal AudioGroup(AudioMixer mixer, AudioGroup? parent, string name, float decibels, string? exposedAs) =>
        (Mixer, this.parent, Name, this.decibels, this.exposedAs) = (mixer, parent, name, decibels, exposedAs);

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>The factor on the amplitude of its sources.</summary>
    public float Gain
    {
        get
        {
            var level = decibels + (exposedAs is null ? 0 : Mixer.GetLevel(exposedAs));
            return level <= AudioMixer.SilentDecibels ? 0 : MathF.Pow(10, level / 20) * (parent?.Gain ?? 1);
        }
    }

    /// <summary>A group below this one, with a fixed trim, and a level that <see cref="AudioMixer.SetLevel"/> may add.</summary>
    public AudioGroup AddGroup(string name, float decibels = 0, string? exposedAs = null) =>
        new(Mixer, this, name, decibels, exposedAs);
}
