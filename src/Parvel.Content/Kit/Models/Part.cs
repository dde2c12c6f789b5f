namespace Parvel.Content;

/// <summary>
/// A piece of a <see cref="Model"/>: a primitive from <see cref="Shapes"/>, a group or a named node. Every operation
/// gives a new part and acts about the origin, in the order written: scale and turn first, then place.
/// </summary>
public sealed record Part
{
    private Part() { }

    public static Part None { get; } = new();

    /// <summary>The corners of the part's own triangles, three by three.</summary>
    internal Vector3[] Corners { get; private init; } = [];
    internal Paint Paint { get; private init; }

    /// <summary>How far the brightness of each facet strays.</summary>
    internal float Mottle { get; private init; }
    internal Part[] Children { get; private init; } = [];
    internal Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;
    internal NodeSettings? Node { get; private init; }

    public static Part operator +(Part first, Part second) => Of([first, second]);

    public Part At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Part At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Part Up(float y) => At(0, y, 0);

    /// <summary>Degrees, applied z, x, y. Positive x tips the top forward (+Z); positive z tips it left (−X).</summary>
    public Part Turn(float x, float y, float z) =>
        Placed(
            Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            )
        );

    public Part Yaw(float degrees) => Turn(0, degrees, 0);

    public Part Scale(float factor) => Scale(factor, factor, factor);

    public Part Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The part and its mirror image. A mirrored node called "…R" is called "…L".</summary>
    public Part MirrorX() => this + FlipX();

    public Part MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>The mirror image alone.</summary>
    public Part FlipX() => OnOtherSide().Scale(-1, 1, 1);

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Part Ring(int count) => Shapes.Many(count, i => Yaw(360f * i / count));

    /// <summary>Copies one step apart, centred on the part.</summary>
    public Part Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Part Painted(Paint paint) => EachSolid(solid => solid with { Paint = paint });

    /// <summary>Narrows each primitive toward its top, where it keeps these shares of its width and depth.</summary>
    public Part Taper(float x, float? z = null) =>
        EachSolid(solid =>
        {
            var (bottom, top) = (solid.Corners.Min(corner => corner.Y), solid.Corners.Max(corner => corner.Y));
            var narrowest = new Vector3(x, 1, z ?? x);
            return solid.Deformed(p => p * Vector3.Lerp(Vector3.One, narrowest, (p.Y - bottom) / (top - bottom)));
        });

    /// <summary>Pushes corners about by up to <paramref name="amount"/> and mottles the facets: rock, leaves, thatch.</summary>
    public Part Rough(float amount, int seed = 0) =>
        EachSolid(solid => solid.Deformed(p => p + Scatter.Offset(p, seed) * amount).Mottled());

    /// <summary>Varies the brightness from facet to facet.</summary>
    public Part Mottled(float amount = 0.05f) => EachSolid(solid => solid with { Mottle = amount });

    /// <summary>The node starts inactive.</summary>
    public Part Hidden() => Configured(node => node with { Hidden = true });

    /// <summary>The node, with all below it, gets a renderer of its own with this material.</summary>
    public Part Using(Material material) => Configured(node => node with { Material = material });

    /// <summary>Runs on the node's object in every copy of the model, to add behaviours or effects.</summary>
    public Part With(Action<SceneObject> setUp) => Configured(node => node with { SetUp = node.SetUp + setUp });

    internal static Part Of(Vector3[] corners, Paint paint) => new() { Corners = corners, Paint = paint };

    internal static Part Of(Part[] children, string? name = null) =>
        new() { Children = children, Node = name is null ? null : new NodeSettings(name) };

    internal Part Placed(Matrix4x4 matrix) => this with { Placement = Placement * matrix };

    private Part Deformed(Func<Vector3, Vector3> move) => this with { Corners = [.. Corners.Select(move)] };

    private Part EachSolid(Func<Part, Part> change) =>
        Corners.Length > 0
            ? change(this)
            : this with
            {
                Children = [.. Children.Select(child => child.EachSolid(change))],
            };

    private Part OnOtherSide() =>
        this with
        {
            Node = Node is null ? null : Node with { Name = Sides.Opposite(Node.Name) },
            Children = [.. Children.Select(child => child.OnOtherSide())],
        };

    private Part Configured(Func<NodeSettings, NodeSettings> change) =>
        this with
        {
            Node = change(Node ?? throw new InvalidOperationException("Wrap the part in Node(name, …) first.")),
        };
}

/// <summary>What makes a part a scene object of its own.</summary>
internal sealed record NodeSettings(string Name)
{
    public bool Hidden { get; init; }
    public Material? Material { get; init; }
    public Action<SceneObject>? SetUp { get; init; }
}
