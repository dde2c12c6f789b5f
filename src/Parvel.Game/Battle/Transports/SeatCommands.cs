namespace Commands;

/// <summary>A character takes a seat in a transport.</summary>
public readonly record struct ActionPassengerSeatCommand(EntityRef Character, EntityRef Transport) : IGlobalCommand;

/// <summary>A character gets off a transport or a catapult.</summary>
public readonly record struct ActionLeaveCommand(EntityRef Character, EntityRef Occupation) : IGlobalCommand;
