namespace Commands;

/// <summary>Shows the aim of the local hero's ability of this type. A direction of length 1 reaches its full range.</summary>
public readonly record struct ShowSkillIndicator(int SkillId, Vector2 Direction) : IGlobalCommand;

/// <summary>Moves an aim that is shown.</summary>
public readonly record struct UpdateSkillIndicator(int SkillId, Vector2 Direction) : IGlobalCommand;

/// <summary>Hides an ability's aim.</summary>
public readonly record struct HideSkillIndicator(int SkillId) : IGlobalCommand;
