namespace Components;

/// <summary>Leaves a copy of an effect in the world, up at the height of its object's crown, when a clip calls for it.</summary>
public sealed class EventSpawn : Behaviour
{
    private static readonly Vector3 Offset = new(-0.33f, 3.16f, 0.29f);

    /// <summary>It has to end by itself: nothing holds the copy.</summary>
    public required SceneObject ps;

    public void Spawn() => ps.Instantiate(SceneObject.Position + Offset, Quaternion.Identity);
}
