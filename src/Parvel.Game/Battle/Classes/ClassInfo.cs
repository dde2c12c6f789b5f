namespace Components;

/// <summary>The class and level that a player has chosen for one tier.</summary>
public record struct ClassInfo([Field(0)] int classID, [Field(1)] int tierID, [Field(2)] int level);
