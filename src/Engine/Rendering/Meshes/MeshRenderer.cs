/*
 * Adds its mesh to the render list with the material for index 0, or nothing without one.
 */
namespace Engine;

/// <summary>Draws one mesh at its object.</summary>
public sealed class MeshRenderer() : Renderer(Material.Lit)
{
    public Mesh? Mesh { get; set; }

    public override void Draw(RenderList list)
    {
        if (Mesh is not null)
            list.AddMesh(this, Mesh, SceneObject.WorldMatrix, SharedOrOwnMaterial(0));
    }
}
