namespace Commands;

/// <summary>Offers every tier's heroes anew, each at a level of its own.</summary>
public readonly record struct AllRandomHeroesCommand : IGlobalCommand;

/// <summary>Offers every tier's heroes anew, all at the first level.</summary>
public readonly record struct AllFirstLvlHeroesCommand : IGlobalCommand;

/// <summary>Offers every tier's heroes anew, all at their highest level.</summary>
public readonly record struct AllMaxLvlHeroesCommand : IGlobalCommand;
