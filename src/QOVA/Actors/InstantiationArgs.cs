namespace QOVAFramework.Engine;

/// <summary>Where a view is placed. A missing position is zero and a missing rotation is none.</summary>
public readonly record struct InstantiationArgs(
    SceneObject? Parent,
    Vector3? Position = null,
    Quaternion? Rotation = null,
    bool WorldSpace = false
)
{
    public InstantiationArgs(Vector3? position, Quaternion? rotation = null, bool worldSpace = true)
        : this(null, position, rotation, worldSpace) { }
}
