namespace Components;

/// <summary>Describes an animated flight from place to place. It does not move the entity by itself.</summary>
public sealed class MoveEntityToPointComponent : NetworkVersionedBaseComponent
{
    [Field(0)]
    public Vector3Serialize From;

    [Field(1)]
    public Vector3Serialize To;

    [Field(2)]
    public float Duration;

    [Field(3)]
    public int MovementTypeId;

    [Field(4)]
    public string? ViewReference;

    [Field(5)]
    public Vector3Serialize FromRotation;

    [Field(6)]
    public Vector3Serialize ToRotation;

    [Field(7)]
    public Guid ToEntity;

    [Field(8)]
    public bool InterruptIfOwnerIsDisposed = true;

    public override void Clone(IComponent from)
    {
        var source = (MoveEntityToPointComponent)from;
        (From, To, Duration) = (source.From, source.To, source.Duration);
        (MovementTypeId, ViewReference) = (source.MovementTypeId, source.ViewReference);
    }
}

/// <summary>A movement skill is moving the entity.</summary>
public sealed class InMoveSkillTagComponent : PoolableComponent, INetworkComponent;
