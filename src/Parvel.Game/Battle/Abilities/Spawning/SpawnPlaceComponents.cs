namespace Components;

/// <summary>Marks a place at which the server spawns entities.</summary>
public sealed class EntitySpawnComponent : BaseComponent;

/// <summary>Marks a spawn point of the map.</summary>
public sealed class SpawnPointTagComponent : PoolableComponent;

/// <summary>Marks a point at which characters spawn.</summary>
public sealed class CharacterSpawnTagComponent : PoolableComponent;

/// <summary>Where, relative to this entity, what it spawns as a reward appears.</summary>
public sealed class EntitySpawnOffsetComponent : BaseComponent
{
    [Field(0)]
    public Vector3Serialize Offset;

    [Field(1)]
    public Vector3Serialize Rotation;

    /// <summary>The least and the greatest random shift along x.</summary>
    [Field(2)]
    public Vector2Serialize RandomOffsetX;

    [Field(3)]
    public Vector2Serialize RandomOffsetZ;

    public override void Clone(IComponent from)
    {
        var source = (EntitySpawnOffsetComponent)from;
        (Offset, Rotation) = (source.Offset, source.Rotation);
        (RandomOffsetX, RandomOffsetZ) = (source.RandomOffsetX, source.RandomOffsetZ);
    }
}
