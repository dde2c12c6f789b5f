namespace Components;

/// <summary>A seat on a transport, a catapult or a building.</summary>
public sealed class SnapCharacterPoint
{
    /// <summary>Local to the occupied entity.</summary>
    [Field(0)]
    public Vector3Serialize Offset;

    /// <summary>The kind of seat, named by the ability type that takes it.</summary>
    [Field(1)]
    public int Identifier;

    /// <summary>Whether the occupant turns with the seat.</summary>
    [Field(2)]
    public bool OverrideRotation = true;
}
