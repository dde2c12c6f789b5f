namespace Commands;

/// <summary>The weather has changed to another level; 0 is clear.</summary>
public record struct WeatherIntencityChangedCommand(int Intensity) : IGlobalCommand;
