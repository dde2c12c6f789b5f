namespace Commands;

/// <summary>Shows or hides the counter of frames and round trip.</summary>
public record struct SetFPSCounterCommand(bool State) : IGlobalCommand;
