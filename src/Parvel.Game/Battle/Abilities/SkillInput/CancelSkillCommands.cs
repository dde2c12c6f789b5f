namespace Commands;

/// <summary>The pointer entered or left the cancel zone while a skill was being aimed.</summary>
public readonly record struct CancelSkillCommand(bool IsActive) : IGlobalCommand;

/// <summary>Shows or hides the cancel zone.</summary>
public readonly record struct CancelSkillUICommand(bool IsActive) : IGlobalCommand;
