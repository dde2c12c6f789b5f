namespace Components;

public static class TransformComponentExtension
{
    /// <summary>Where a step of at most that length towards the target would end. The transform is not moved.</summary>
    public static Vector3Serialize MoveTowards(this TransformComponent transform, Vector3 target, float maxDistance) =>
        Vector3.MoveTowards(transform.Position, target, maxDistance);
}
