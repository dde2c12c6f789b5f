namespace Commands;

/// <summary>The battle camera has moved: whatever floats over the world is to be placed.</summary>
public record struct CharacterWidgetsUIUpdatingCommand(Camera Camera, FrustumHelper FrustumHelper) : IGlobalCommand;
