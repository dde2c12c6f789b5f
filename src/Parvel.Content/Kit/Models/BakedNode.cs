namespace Parvel.Content;

/// <summary>A node of a model with all its primitives merged into one mesh.</summary>
internal sealed class BakedNode
{
    private readonly List<BakedNode> children = [];

    private BakedNode(Part part, Matrix4x4 placement)
    {
        Settings = part.Node!;
        Position = placement.Translation;
        Rotation = Quaternion.LookRotation(placement.Z.AsVector3(), placement.Y.AsVector3());

        // The object takes only the move and the turn. Scale and mirroring go into the mesh, so clips need not know them.
        var remainder =
            (placement with { Translation = Vector3.Zero })
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var solids = new List<PlacedSolid>();
        Collect(part, remainder, solids);

        var builder = new MeshBuilder();
        foreach (var solid in solids)
            solid.AddTo(builder, solids);
        Mesh = builder.IsEmpty ? null : builder.Build();
    }

    public NodeSettings Settings { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Mesh? Mesh { get; }
    public IReadOnlyList<BakedNode> Children => children;

    public static BakedNode Of(string name, Part[] parts) => new(Shapes.Node(name, parts), Matrix4x4.Identity);

    private void Collect(Part part, Matrix4x4 placement, List<PlacedSolid> solids)
    {
        if (part.Corners.Length > 0)
            solids.Add(new PlacedSolid(part, placement));

        foreach (var child in part.Children)
        {
            if (child.Node is null)
                Collect(child, child.Placement * placement, solids);
            else
                children.Add(new BakedNode(child, child.Placement * placement));
        }
    }
}
