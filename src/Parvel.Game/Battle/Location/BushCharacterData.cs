namespace Components;

/// <summary>A character that hides in a bush.</summary>
public record struct BushCharacterData([Field(0)] Guid CharacterGUID, [Field(1)] int Faction);
