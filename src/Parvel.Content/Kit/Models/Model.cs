namespace Parvel.Content;

/// <summary>
/// A description of something to see. Its parts are merged once, into one mesh for each node, and every copy shares
/// those meshes: keep a model in a static property.
/// </summary>
[Shared]
public sealed class Model(string name, params Part[] parts)
{
    private readonly Lazy<BakedNode> baked = new(() => BakedNode.Of(name, parts));

    public string Name => name;

    /// <summary>The whole as a part, to use in a larger model.</summary>
    public Part Part => Shapes.Group(parts);

    public Material Material { get; init; } = Palette.AllyMaterial;
    public bool CastsShadows { get; init; } = true;

    /// <summary>Gives each copy a <see cref="ClipPlayer"/>. A first clip that loops plays by itself.</summary>
    public AnimationClip[] Clips { get; init; } = [];

    /// <summary>Gives each copy an <see cref="Engine.Animator"/>.</summary>
    public AnimatorController? Animator { get; init; }

    /// <summary>The mesh of everything outside named nodes: for particles, or for a renderer made by hand.</summary>
    public Mesh Mesh =>
        baked.Value.Mesh ?? throw new InvalidOperationException($"'{name}' has no parts outside its nodes.");

    /// <summary>A new, dormant object with the model's renderer on it: add behaviours, then spawn it or keep it as a template.</summary>
    public SceneObject Create()
    {
        var setUps = new List<Action>();
        var root = CreateDrawn(baked.Value, Material, setUps);
        if (Clips is [var first, ..])
            root.Add(new ClipPlayer { Clips = [.. Clips], PlayOnEnable = first.Loops });
        if (Animator is not null)
            root.Add(new Animator { Controller = Animator });
        setUps.ForEach(setUp => setUp());
        return root;
    }

    /// <summary>A new copy under <paramref name="parent"/>, and as live as it is.</summary>
    public SceneObject Place(SceneObject parent, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var copy = Create();
        copy.SetLocalPose(position, Quaternion.Euler(0, yaw, 0));
        copy.LocalScale = new Vector3(scale);
        return parent.AddChild(copy);
    }

    private SceneObject CreateDrawn(BakedNode node, Material material, List<Action> setUps)
    {
        var pieces = new List<RigPart>();
        var owner = CreateNode(node, pieces, setUps);
        if (pieces.Count == 0)
            return owner;

        Renderer renderer =
            pieces is [var only] && only.Node == owner
                ? new MeshRenderer { Mesh = only.Mesh }
                : new RigRenderer { Parts = pieces };
        renderer.SharedMaterial = material;
        renderer.CastShadows = CastsShadows && material.Shading == Shading.Lit;
        owner.Add(renderer);
        return owner;
    }

    private SceneObject CreateNode(BakedNode node, List<RigPart> pieces, List<Action> setUps)
    {
        var created = new SceneObject(node.Settings.Name) { ActiveSelf = !node.Settings.Hidden };
        created.SetLocalPose(node.Position, node.Rotation);
        if (node.Mesh is not null)
            pieces.Add(new RigPart(created, node.Mesh));
        if (node.Settings.SetUp is { } setUp)
            setUps.Add(() => setUp(created));

        foreach (var child in node.Children)
            created.AddChild(
                child.Settings.Material is { } own ? CreateDrawn(child, own, setUps) : CreateNode(child, pieces, setUps)
            );
        return created;
    }
}
