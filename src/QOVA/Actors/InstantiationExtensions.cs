/*
 * Places views in the scene: reads a placement from a snapshot, creates an object from a template
 * at a placement, or moves an existing object to one. Instantiate and ApplyInstantiationArgs both
 * rely on WorldPose to turn a placement into world coordinates.
 */
namespace QOVAFramework.Engine;

public static class InstantiationExtensions
{
    /// <summary>
    /// This constructor takes no parent and defaults to world space, so the saved pose is used
    /// unchanged.
    /// </summary>
    public static InstantiationArgs? GetInstantiationArgs(this EntityResolver snapshot) =>
        snapshot.TryGetComponent<TransformComponent>(out var transform)
            ? new InstantiationArgs(transform.PositionSave.AsVector, Quaternion.Euler(transform.RotationSave))
            : null;

    public static SceneObject Instantiate(
        this SceneObject template,
        InstantiationArgs? args,
        SceneObject? defaultParent
    )
    {
        if (args is not { } placement)
            return template.Instantiate(defaultParent);

        var parent = placement.Parent.OrNull();
        // With neither value given, the template's own pose serves in world space. Once either is
        // given, WorldPose fills in the other as zero or identity.
        if (placement is { Position: null, Rotation: null })
            return placement.WorldSpace
                ? template.Instantiate(template.Position, template.Rotation, parent)
                : template.Instantiate(parent);

        var (position, rotation) = WorldPose(placement);
        return template.Instantiate(position, rotation, parent ?? defaultParent);
    }

    public static void ApplyInstantiationArgs(
        this SceneObject target,
        InstantiationArgs args,
        SceneObject? defaultParent = null
    )
    {
        // The parent comes first, so that the pose is written last and reparenting cannot disturb
        // it.
        target.SetParent(args.Parent.OrNull() ?? defaultParent);
        var (position, rotation) = WorldPose(args);
        target.SetPose(position, rotation);
    }

    private static (Vector3 Position, Quaternion Rotation) WorldPose(InstantiationArgs args)
    {
        var (position, rotation) = (args.Position ?? Vector3.Zero, args.Rotation ?? Quaternion.Identity);
        // Without a parent, local values count as world values. Under an unrotated, unscaled
        // parent at (10, 0, 0), a local (1, 0, 0) becomes (11, 0, 0).
        return args.WorldSpace || args.Parent.IsGone()
            ? (position, rotation)
            : (args.Parent.TransformPoint(position), args.Parent.Rotation * rotation);
    }
}
