namespace Commands;

/// <summary>Switches the tutorial on.</summary>
public record struct EnableTutorialCommand : INetworkCommand, IGlobalCommand;

/// <summary>Names the tutorial phase to run next.</summary>
public record struct SetupTutorialCommand([Field(0)] int PhaseIndex) : INetworkCommand, IGlobalCommand;

/// <summary>Reports the name of the phase that the player completed.</summary>
public record struct TutorialProgressionCommand([Field(0)] string? PhaseCompleted) : INetworkCommand, IGlobalCommand;

/// <summary>Marks the tutorial as passed.</summary>
public record struct SetTutorialPassedCommand : INetworkCommand, IGlobalCommand;
