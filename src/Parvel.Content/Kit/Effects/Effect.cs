namespace Parvel.Content;

/// <summary>A recipe for a particle effect. Start from <see cref="Effects"/>, layer with <c>+</c>, then create it.</summary>
[Shared]
public sealed class Effect
{
    private readonly Layer[] layers;

    /// <summary>An effect of one emitter.</summary>
    public Effect(Func<ParticleEmitter> emitter)
        : this([new Layer(emitter, Vector3.Zero, 1)]) { }

    private Effect(Layer[] layers) => this.layers = layers;

    /// <summary>Seconds from the start until the last particle is gone; infinite if it loops.</summary>
    public float Length =>
        layers
            .Select(layer => layer.Emitter())
            .Max(emitter => emitter.Loop ? float.PositiveInfinity : emitter.Duration + emitter.StartLifetime.Max);

    public static Effect operator +(Effect first, Effect second) => new([.. first.layers, .. second.layers]);

    public Effect At(float x, float y, float z) =>
        Each(layer => layer with { Offset = layer.Offset + new Vector3(x, y, z) });

    public Effect Up(float y) => At(0, y, 0);

    public Effect Scale(float factor) =>
        Each(layer => layer with { Offset = layer.Offset * factor, Size = layer.Size * factor });

    /// <summary>Changes every emitter of the effect.</summary>
    public Effect With(Action<ParticleEmitter> change) =>
        Each(layer =>
            layer with
            {
                Emitter = () =>
                {
                    var emitter = layer.Emitter();
                    change(emitter);
                    return emitter;
                },
            }
        );

    /// <summary>Waits for <see cref="ParticleEmitter.Play"/> instead of playing whenever it is enabled.</summary>
    public Effect OnDemand() => With(emitter => emitter.PlayOnEnable = false);

    public Effect Repeating(float every) => With(emitter => (emitter.Loop, emitter.Duration) = (true, every));

    /// <summary>The particles move with the object. Effects in the UI need this, and a scale in pixels to the metre.</summary>
    public Effect Attached() => With(emitter => emitter.LocalSpace = true);

    /// <summary>A new, dormant object. Playing or stopping the emitter on it plays or stops every layer.</summary>
    public SceneObject Create(string name = "Effect")
    {
        var root = new SceneObject(name);
        var isPlain = layers is [{ Size: 1 } only] && only.Offset == Vector3.Zero;
        root.Add(isPlain ? layers[0].Emitter() : new ParticleEmitter { PlayOnEnable = false, Duration = 0 });
        foreach (var layer in isPlain ? [] : layers)
        {
            var child = root.AddChild("Layer");
            (child.LocalPosition, child.LocalScale) = (layer.Offset, new Vector3(layer.Size));
            child.Add(layer.Emitter());
        }
        return root;
    }

    /// <summary>Creates the effect under <paramref name="parent"/>, and gives the emitter that controls it.</summary>
    public ParticleEmitter Place(SceneObject parent, string name = "Effect") =>
        parent.AddChild(Create(name)).Require<ParticleEmitter>();

    /// <summary>The effect as a node of a model.</summary>
    public Part AsPart(string name) => Shapes.Node(name).With(node => Place(node));

    private Effect Each(Func<Layer, Layer> change) => new([.. layers.Select(change)]);

    private sealed record Layer(Func<ParticleEmitter> Emitter, Vector3 Offset, float Size);
}
