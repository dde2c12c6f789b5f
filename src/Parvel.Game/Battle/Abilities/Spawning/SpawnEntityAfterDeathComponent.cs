namespace Components;

/// <summary>What the server spawns in this entity's place when it is destroyed.</summary>
public sealed class SpawnEntityAfterDeathComponent : BaseComponent
{
    [Field(0)]
    public int EntityContainerId;

    /// <summary>It is turned by <see cref="Angles"/> rather than as this entity was.</summary>
    [Field(1)]
    public bool OverrideRotation;

    [Field(2)]
    public Vector3Serialize Angles;

    public override void Clone(IComponent from)
    {
        var source = (SpawnEntityAfterDeathComponent)from;
        (OverrideRotation, Angles) = (source.OverrideRotation, source.Angles);
    }
}
