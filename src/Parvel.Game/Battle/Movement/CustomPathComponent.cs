namespace Components;

/// <summary>Points that an entity walks in turn.</summary>
public sealed class CustomPathComponent : BaseComponent
{
    [Field(0)]
    public Vector3Serialize[]? Points;

    [Field(1)]
    public AreaPathType PathType;

    public int CurrentPointIndex;
    public bool IsReverse;

    public bool IsLastPoint =>
        Points is not { Length: > 0 } || CurrentPointIndex == (IsReverse ? 0 : Points.Length - 1);

    public override void Clone(IComponent from)
    {
        var source = (CustomPathComponent)from;
        (Points, PathType) = (source.Points, source.PathType);
    }
}

/// <summary>The entity follows a path of its behaviour tree.</summary>
public sealed class BehaviourPathTagComponent : PoolableComponent;
