namespace Parvel.Content;

/// <summary>A recipe for a particle effect. Start from <see cref="Effects"/>, layer with <c>+</c>, then create it.</summary>
[Shared]
public sealed class Effect
{
    private readonly Layer[] layers;

    /// <summary>An effect of one emitter.</summary>
    public Effect(Func<ParticleEmitter> emitter)
        : this([new Layer(emitter, Vector3.Zero, 1, [])]) { }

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

    /// <summary>
    /// Its particles grow with the area that an effect is shown for: a start size of 1 covers the area's width and
    /// a step beyond it. Without an area they keep the size given.
    /// </summary>
    public Effect SizedByArea() => Module(static () => new SizeParticleSystem());

    /// <summary>Its particles live as long as the effect is shown for, or as long as given when that is not said.</summary>
    public Effect LastingAsShown() => Module(static () => new LifeTimeParticleSystem());

    /// <summary>The particles move with the object. Effects in the UI need this, and a scale in pixels to the metre.</summary>
    public Effect Attached() => With(emitter => emitter.LocalSpace = true);

    /// <summary>A new, dormant object. Playing or stopping the emitter on it plays or stops every layer.</summary>
    public SceneObject Create(string name = "Effect")
    {
        var root = new SceneObject(name);
        var isPlain = layers is [{ Size: 1 } only] && only.Offset == Vector3.Zero;
        if (isPlain)
            Fill(root, layers[0]);
        else
            root.Add(new ParticleEmitter { PlayOnEnable = false, Duration = 0 });
        foreach (var layer in isPlain ? [] : layers)
        {
            var child = root.AddChild("Layer");
            (child.LocalPosition, child.LocalScale) = (layer.Offset, new Vector3(layer.Size));
            Fill(child, layer);
        }
        return root;
    }

    /// <summary>Creates the effect under <paramref name="parent"/>, and gives the emitter that controls it.</summary>
    public ParticleEmitter Place(SceneObject parent, string name = "Effect") =>
        parent.AddChild(Create(name)).Require<ParticleEmitter>();

    /// <summary>The effect as a node of a model.</summary>
    public Part AsPart(string name) => Shapes.Node(name).With(node => Place(node));

    private static void Fill(SceneObject holder, Layer layer)
    {
        holder.Add(layer.Emitter());
        foreach (var module in layer.Modules)
            holder.Add(module());
    }

    private Effect Module(Func<ParticleModule> module) =>
        Each(layer => layer with { Modules = [.. layer.Modules, module] });

    private Effect Each(Func<Layer, Layer> change) => new([.. layers.Select(change)]);

    /// <summary>One emitter, and the modules through which its effect's manager reaches it.</summary>
    private sealed record Layer(
        Func<ParticleEmitter> Emitter,
        Vector3 Offset,
        float Size,
        Func<ParticleModule>[] Modules
    );
}
