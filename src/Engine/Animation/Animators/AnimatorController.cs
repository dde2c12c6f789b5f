namespace Engine;

/// <summary>
/// The shared description of what an <see cref="Animator"/> can do. Layer 0 lies on top: wherever its state's clip has
/// no track, the layers beneath show through.
/// </summary>
[Shared]
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> overrides;

    // Every frame asks for the clips of the states playing: by reference, no name is hashed.
    private readonly Dictionary<AnimationClip, AnimationClip> resolved = new(ReferenceEqualityComparer.Instance);

    public AnimatorController(IReadOnlyList<AnimatorParameter> parameters, params AnimatorLayer[] layers)
        : this(parameters, layers, [])
    {
        foreach (var layer in layers)
        {
            var named = layer.Transitions.SelectMany(way => new[] { way.From, way.To }).OfType<string>();
            if (named.Except(layer.States.Select(state => state.Name)).FirstOrDefault() is { } unknown)
                throw new ArgumentException($"A transition names the unknown state '{unknown}'.", nameof(layers));
        }
    }

    private AnimatorController(
        IReadOnlyList<AnimatorParameter> parameters,
        IReadOnlyList<AnimatorLayer> layers,
        Dictionary<string, AnimationClip> overrides
    )
    {
        (Parameters, Layers, this.overrides) = (parameters, layers, overrides);
        foreach (var point in layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips))
            resolved.TryAdd(point.Clip, overrides.GetValueOrDefault(point.Clip.Name, point.Clip));
    }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Select(point => Resolve(point.Clip));

    /// <summary>The same machine, with each of <paramref name="clips"/> in place of its namesake.</summary>
    public AnimatorController Overriding(params IEnumerable<AnimationClip> clips)
    {
        var overrides = new Dictionary<string, AnimationClip>(this.overrides);
        foreach (var clip in clips)
        {
            if (!Clips.Any(known => known.Name == clip.Name))
                throw new ArgumentException($"There is no clip '{clip.Name}' to override.", nameof(clips));
            overrides[clip.Name] = clip;
        }
        return new(Parameters, Layers, overrides);
    }

    internal AnimationClip Resolve(AnimationClip clip) =>
        resolved.TryGetValue(clip, out var known) ? known : overrides.GetValueOrDefault(clip.Name, clip);
}
