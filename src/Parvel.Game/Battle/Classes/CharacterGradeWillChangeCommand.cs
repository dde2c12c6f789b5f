namespace Commands;

/// <summary>A character's hero class, tier or level has changed since the last such command.</summary>
public readonly record struct CharacterGradeWillChangeCommand(
    EntityRef Owner,
    int ClassId,
    int PreviousClassId,
    int PreviousTier,
    int Tier,
    int PreviousLevel,
    int Level
) : IGlobalCommand;
