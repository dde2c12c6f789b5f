namespace Parvel.LocalServer;

/// <summary>Puts entities on the server's path grid. An obstacle moves and turns with its entity, and goes with it.</summary>
public static class Obstacles
{
    private const string NodeName = "Obstacle";
    private const float Height = 2;

    /// <param name="ground">What the covered cells become; left out, blocked for everyone.</param>
    public static void Obstruct(this EntityRef entity, float radius, Ground ground = default) =>
        entity.Obstruct(new SphereCollider { Radius = radius }, ground);

    /// <param name="size">Width and depth, before the entity's turn.</param>
    public static void Obstruct(this EntityRef entity, Vector2 size, Ground ground = default) =>
        entity.Obstruct(new BoxCollider { Size = new Vector3(size.X, Height, size.Y) }, ground);

    /// <summary>Blocks a box that need not stand in the middle of its entity.</summary>
    /// <param name="box">In the entity's frame.</param>
    public static void Obstruct(this EntityRef entity, Bounds box, Ground ground = default) =>
        entity.Obstruct(new BoxCollider { Center = box.Center, Size = box.Size }, ground);

    /// <summary>Frees the ground under an entity that stays, such as a felled tree.</summary>
    public static void ClearObstacle(this EntityRef entity)
    {
        if (entity.View?.SceneObject.Find(NodeName) is not { } node)
            return;

        var covered = node.Require<Collider>().Bounds;
        node.DestroyNow();
        Pathfinder.Active!.Rescan(covered);
    }

    private static void Obstruct(this EntityRef entity, Collider shape, Ground ground)
    {
        entity.ClearObstacle();
        var node = new SceneObject(NodeName) { Layer = Layers.Obstacle };
        node.Add(shape);
        node.Add(new GridArea(ground));
        node.Add(new DynamicObstacle());
        node.Spawn(entity.View!.SceneObject);
        Pathfinder.Active!.Rescan(shape.Bounds);
    }
}
