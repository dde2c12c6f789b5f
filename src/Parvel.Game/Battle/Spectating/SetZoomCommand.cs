namespace Commands;

/// <summary>Sets how near an observer's camera is, within the range of the zoom slider.</summary>
public readonly record struct SetZoomCommand(float Value) : IGlobalCommand;
