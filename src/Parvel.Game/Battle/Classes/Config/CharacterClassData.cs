namespace Components;

/// <summary>What a class grants at each of its tiers and levels.</summary>
/// <param name="equipData">One array for each tier, with one entry for each of its levels.</param>
public record struct CharacterClassData(
    [Field(0)] bool isHero,
    [Field(1)] int classID,
    [Field(2)] CharacterEquipData[][] equipData
);

/// <summary>The stats and abilities of one level of one tier; both are numbered from 1.</summary>
public record struct CharacterEquipData(
    [Field(0)] int tierID,
    [Field(1)] int level,
    [Field(2)] List<StatData> stats,
    [Field(3)] List<EntityResolver> abilities
);

/// <summary>The value that a counter is given.</summary>
public record struct StatData([Field(0)] int counter, [Field(1)] float value);
