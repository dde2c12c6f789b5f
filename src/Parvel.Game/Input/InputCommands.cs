namespace Commands;

/// <summary>An action started. Like the next two, it goes to every listening entity and then to the world.</summary>
public record struct InputStartedCommand(InputContext Context) : IGlobalCommand;

/// <summary>An action is held; sent once a frame.</summary>
public record struct InputCommand(InputContext Context) : IGlobalCommand;

/// <summary>An action was released or came back to rest.</summary>
public record struct InputEndedCommand(InputContext Context) : IGlobalCommand;

/// <summary>A pressed skill or attack cannot be used now.</summary>
public record struct InputRejectedCommand(InputContext Context) : IGlobalCommand;

/// <summary>The player's input is locked, by typing or by death, or free again.</summary>
public record struct InputLockStateCommand(bool State) : IGlobalCommand;

public record struct DisableInputListenerForDurationCommand(int DurationMs) : IGlobalCommand;

/// <summary>An on-screen control went down or up.</summary>
public record struct PressButtonCommand(bool IsPress) : IGlobalCommand;

/// <summary>The entity stopped listening to input.</summary>
public record struct InputStopCommand(Guid Owner) : IGlobalCommand;

/// <summary>The device kind was forced to another value.</summary>
public record struct UpdateForcedPlatformCommand : IGlobalCommand;

public record struct DragStartedCommand : IGlobalCommand;

public record struct DragEndedCommand : IGlobalCommand;
