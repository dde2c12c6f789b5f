namespace Commands;

/// <summary>Asks for an entity to be destroyed at the end of the frame.</summary>
public record struct DestroyEntityWorldCommand(EntityRef EntityRef) : IGlobalCommand;
