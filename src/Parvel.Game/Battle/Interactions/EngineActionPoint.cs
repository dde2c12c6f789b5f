namespace QOVAFramework.Engine;

public enum ActionPointType
{
    Circle,
    Rect,
    RectArray,
}

/// <summary>One box of an authored action point, by its full size.</summary>
public readonly record struct EngineRectArrayData(Vector3 center, Vector3 size);

/// <summary>An action point as content describes it.</summary>
public sealed record EngineActionPoint(AbilityTypeIdentifier AbilityIdentifier, ActionPointType PointType)
{
    /// <summary>The heavier point wins over a nearer one. At least 1, since it divides.</summary>
    public int Weight { get; init; } = 1;
    public Vector3 Center { get; init; }
    public float Radius { get; init; }
    public Vector3 Size { get; init; }
    public EngineRectArrayData[] RectArrayData { get; init; } = [];

    public static EngineActionPoint Circle(AbilityTypeIdentifier ability, float radius, Vector3 center = default) =>
        new(ability, ActionPointType.Circle) { Radius = radius, Center = center };

    public static EngineActionPoint Rect(AbilityTypeIdentifier ability, Vector3 size, Vector3 center = default) =>
        new(ability, ActionPointType.Rect) { Size = size, Center = center };

    public static EngineActionPoint Rects(AbilityTypeIdentifier ability, params EngineRectArrayData[] rects) =>
        new(ability, ActionPointType.RectArray) { RectArrayData = rects };
}
