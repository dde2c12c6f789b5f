namespace Components;

/// <summary>A class at a tier: one entry of a character's class stack.</summary>
public record struct ClassAndTierInfo([Field(0)] int ClassId, [Field(1)] int TierId)
{
    /// <summary>Whether this is a class worn while driving or serving a machine.</summary>
    public readonly bool IsOverrideClass => !IsHeroClass(ClassId);

    public readonly bool IsDefaultClass => IsDefaultClass_(ClassId);

    /// <summary>Whether the entry is empty, which the default class is not.</summary>
    public readonly bool IsDefault => this == default;

    /// <summary>True for every id but those of the four override classes.</summary>
    public static bool IsHeroClass(int classId) =>
        classId
            is not (
                ClassIdentifierMap.MechaDriverClass
                or ClassIdentifierMap.CatapultShooterClass
                or ClassIdentifierMap.TractorCartDriverClass
                or ClassIdentifierMap.BattleCartPassengerClass
            );

    public static bool IsDefaultClass_(int classId) => classId == ClassIdentifierMap.DefaultClass;

    public void SetClassId(int classId) => ClassId = classId;
}
