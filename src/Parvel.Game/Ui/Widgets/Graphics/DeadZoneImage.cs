namespace Components;

/// <summary>Marks an area of the screen by being there.</summary>
public sealed class DeadZoneImage : Behaviour;
