namespace Components;

/// <summary>A named rectangle of the map. Larger zones sort first and are picked more often.</summary>
public record struct MapZoneDefinition(
    [Field(0)] int MapZoneId,
    [Field(1)] Vector2Serialize Center,
    [Field(2)] Vector2Serialize Size
) : IRandomElement, IComparable<MapZoneDefinition>
{
    public readonly float Square => Size.X * Size.Y;
    public readonly int Weight => (int)Square;
    public readonly Vector2Serialize Min => Center - Size / 2;
    public readonly Vector2Serialize Max => Center + Size / 2;

    /// <summary>Points on the border are outside.</summary>
    public readonly bool Contains(float x, float y) => Min.X < x && x < Max.X && Min.Y < y && y < Max.Y;

    /// <summary>Tests a position in map coordinates: its X and Y, not its X and Z.</summary>
    public readonly bool Contains(Vector3 position) => Contains(position.X, position.Y);

    /// <summary>Touching counts.</summary>
    public readonly bool IntersectWith(MapZoneDefinition other) =>
        Max.X >= other.Min.X && Min.X <= other.Max.X && Max.Y >= other.Min.Y && Min.Y <= other.Max.Y;

    public readonly int CompareTo(MapZoneDefinition other) => other.Square.CompareTo(Square);
}
