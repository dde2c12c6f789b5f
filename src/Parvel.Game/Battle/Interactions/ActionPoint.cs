namespace Components;

/// <summary>An area, in its entity's own frame, from which an action ability can be used on that entity.</summary>
[UnionBase]
public abstract class ActionPoint
{
    [Field(0)]
    public int Weight;

    [Field(1)]
    public Vector3Serialize Center;
}

/// <summary>A round action point. A radius of 0 reaches everywhere.</summary>
[UnionKey(0)]
public sealed class CircleActionPint : ActionPoint
{
    [Field(2)]
    public float Radius;
}

/// <summary>A box. An extent of 0 puts no limit on its axis.</summary>
[UnionKey(1)]
public sealed class RectActionPoint : ActionPoint
{
    [Field(2)]
    public Vector3Serialize Extents;
}

/// <summary>Several boxes, each with its own centre.</summary>
[UnionKey(2)]
public sealed class RectArrayPoint : ActionPoint
{
    [Field(2)]
    public RectActionPoint[]? Rect;
}
