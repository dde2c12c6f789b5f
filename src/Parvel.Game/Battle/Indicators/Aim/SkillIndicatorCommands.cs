namespace Commands;

/// <summary>The local player starts to aim the ability of this type. The direction is a share of its range.</summary>
public readonly record struct ShowSkillIndicator(int SkillId, Vector2 Direction) : IGlobalCommand;

/// <summary>The aim of that ability has moved.</summary>
public readonly record struct UpdateSkillIndicator(int SkillId, Vector2 Direction) : IGlobalCommand;

/// <summary>That ability is no longer aimed.</summary>
public readonly record struct HideSkillIndicator(int SkillId) : IGlobalCommand;
