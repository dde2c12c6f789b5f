namespace Components;

/// <summary>Questions about the seat that a character has taken.</summary>
public static class Driving
{
    public static bool SitsAt(this EntityRef character, int seatType) =>
        character.TryGetQovaComponent(out CharacterOccupiedTagComponent seat) && seat.OccupationType == seatType;

    public static bool IsDriving(this EntityRef character) =>
        character.SitsAt(AbilityTypeIdentifierMap.TransportSteeringWheel);

    /// <summary>The transport whose steering wheel the character holds.</summary>
    public static bool TryGetDrivenTransport(this EntityRef character, out EntityRef transport)
    {
        transport = default;
        return character.IsDriving()
            && character.World.TryGetEntityByID(character.GetCharacterOccupiedTagComponent().Occupation, out transport);
    }
}
