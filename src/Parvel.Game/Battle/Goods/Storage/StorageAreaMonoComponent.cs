namespace Components;

/// <summary>Names the collider that outlines a storage area; by default the one beside it.</summary>
public sealed class StorageAreaMonoComponent : Behaviour
{
    public Collider? colliderComponent;

    public Collider? Collider => colliderComponent ??= SceneObject.Get<Collider>();
}
