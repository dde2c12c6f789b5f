namespace Utilities;

/// <summary>A location's navigation grid, as a server receives it.</summary>
public sealed class GridInfo
{
    /// <summary>The grid's centre.</summary>
    [Field(0)]
    public Vector3Serialize Position;

    [Field(1)]
    public Vector3Serialize Rotation;

    [Field(2)]
    public float NodeSize;

    /// <summary>By grid x, then grid z.</summary>
    [Field(3)]
    public NodeInfo?[,]? Nodes;

    [Field(4)]
    public Matrix4X4Serialize? TransformMatrix;
}

/// <summary>One cell of a navigation grid.</summary>
public sealed class NodeInfo
{
    [Field(0)]
    public Vector3Serialize Position;

    [Field(1)]
    public bool IsWalkable;

    [Field(2)]
    public int Faction;

    [Field(3)]
    public uint Tag;
}
