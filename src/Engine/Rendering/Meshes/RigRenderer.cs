namespace Engine;

/// <summary>A mesh that moves with one node of a jointed model, and is hidden with it.</summary>
public sealed record RigPart(SceneObject Node, Mesh Mesh, int MaterialIndex = 0);

/// <summary>Draws all the parts of a jointed model, so that one material write flashes, tints or fades the whole.</summary>
public sealed class RigRenderer() : Renderer(Material.Lit)
{
    public List<RigPart> Parts { get; set; } = [];

    public override void Draw(RenderList list)
    {
        foreach (var part in Parts)
        {
            if (part.Node.ActiveInHierarchy)
                list.AddMesh(this, part.Mesh, part.Node.WorldMatrix, SharedOrOwnMaterial(part.MaterialIndex));
        }
    }
}
