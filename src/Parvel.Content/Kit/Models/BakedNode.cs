namespace Parvel.Content;

/// <summary>A node of a model with all its primitives merged into one mesh.</summary>
internal sealed class BakedNode
{
    // Every primitive darkens toward its foot, which reads as soft contact shadow and sets like colours apart.
    private const float FootShade = 0.84f;
    private const float TopShade = 1.04f;
    private const float FlatHeight = 0.01f;

    private readonly List<BakedNode> _children = [];

    private BakedNode(Part part, Matrix4x4 placement)
    {
        Settings = part.Node!;
        Position = placement.Translation;
        Rotation = Quaternion.LookRotation(placement.Z.AsVector3(), placement.Y.AsVector3());

        // The object takes only the move and the turn. Scale and mirroring go into the mesh, so clips need not know them.
        var remainder =
            (placement with { Translation = Vector3.Zero })
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var builder = new MeshBuilder();
        AddContents(part, remainder, builder);
        Mesh = builder.IsEmpty ? null : builder.Build();
    }

    public NodeSettings Settings { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Mesh? Mesh { get; }
    public IReadOnlyList<BakedNode> Children => _children;

    public static BakedNode Of(string name, Part[] parts) => new(Shapes.Node(name, parts), Matrix4x4.Identity);

    private void AddContents(Part part, Matrix4x4 placement, MeshBuilder builder)
    {
        if (part.Corners.Length > 0)
            AddSolid(part, placement, builder);

        foreach (var child in part.Children)
        {
            if (child.Node is null)
                AddContents(child, child.Placement * placement, builder);
            else
                _children.Add(new BakedNode(child, child.Placement * placement));
        }
    }

    private static void AddSolid(Part solid, Matrix4x4 placement, MeshBuilder builder)
    {
        var corners = Array.ConvertAll(solid.Corners, corner => Vector3.Transform(corner, placement));
        var foot = corners.Min(corner => corner.Y);
        var height = corners.Max(corner => corner.Y) - foot;
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + second], corners[i + third]);
            var facet = solid.Paint.Shade(1 + solid.Mottle * Scatter.Value(a + b + c));
            builder.Triangle(a, b, c, At(a), At(b), At(c));

            Paint At(Vector3 corner) =>
                height < FlatHeight ? facet : facet.Shade(float.Lerp(FootShade, TopShade, (corner.Y - foot) / height));
        }
    }
}
