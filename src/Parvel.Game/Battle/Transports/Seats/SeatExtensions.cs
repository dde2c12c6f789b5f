namespace Components;

/// <summary>Finds the two ends of a seat: who sits in it, and what it is on.</summary>
public static class SeatExtensions
{
    /// <summary>The first living occupant of a kind of seat.</summary>
    public static bool TryGetOccupant(this EntityRef carrier, int seatType, out EntityRef occupant)
    {
        if (carrier.TryGetQovaComponent(out OccupiedSlotsComponent seats))
        {
            foreach (var (point, guid) in seats.occupiedSlots)
            {
                if (
                    point.Identifier == seatType
                    && carrier.World.TryGetEntityByID(guid, out occupant)
                    && occupant.IsAlive()
                )
                    return true;
            }
        }

        occupant = default;
        return false;
    }

    /// <summary>Whoever the wheel's first slot names, living or not.</summary>
    public static bool TryGetWheelOccupant(this EntityRef transport, out EntityRef driver)
    {
        driver = default;
        if (!transport.TryGetQovaComponent(out OccupiedSlotsComponent seats))
            return false;

        foreach (var (point, guid) in seats.occupiedSlots)
        {
            if (point.Identifier == AbilityTypeIdentifierMap.TransportSteeringWheel)
                return transport.World.TryGetEntityByID(guid, out driver);
        }

        return false;
    }

    public static bool TryGetDriver(this EntityRef transport, out EntityRef driver) =>
        transport.TryGetOccupant(AbilityTypeIdentifierMap.TransportSteeringWheel, out driver);

    /// <summary>Whatever the character sits in or on.</summary>
    public static bool TryGetOccupation(this EntityRef character, out EntityRef carrier)
    {
        carrier = default;
        return character.TryGetQovaComponent(out CharacterOccupiedTagComponent seat)
            && character.World.TryGetEntityByID(seat.Occupation, out carrier);
    }

    /// <summary>Whatever the user of an ability or a projectile sits in; empty when it is on foot.</summary>
    public static EntityRef OccupationOfUser(this EntityRef ability) =>
        ability.TryGetAbilityOwner(out var user) && user.TryGetOccupation(out var carrier) ? carrier : default;

    /// <summary>Who executes an ability: the one that the command names, else the ability's holder.</summary>
    public static EntityRef ExecutorOf(this EntityRef ability, ExecuteAbilityInternalCommand command) =>
        !command.Owner.IsAlive() && ability.TryGetAbilityOwner(out var user) ? user : command.Owner;

    /// <summary>How a seat's occupant is turned: with the carrier, unless the carrier fixes that kind of seat.</summary>
    public static Quaternion RotationOfSeat(this EntityRef carrier, SnapCharacterPoint seat) =>
        carrier.GetAttachedEntitiesRotationComponent() is { } own
        && own.attachedEntityIdentifierTypes.Contains(seat.Identifier)
            ? Quaternion.Euler(own.EulerAngles)
            : carrier.GetTransformComponent().Rotation;

    public static Vector3 PositionOfSeat(this EntityRef carrier, SnapCharacterPoint seat) =>
        carrier.WorldPosition + carrier.RotationOfSeat(seat) * seat.Offset.AsVector;
}
