namespace Commands;

/// <summary>Shows the shared tooltip at the pointer, or hides it.</summary>
public readonly record struct TooltipActionCommand(bool IsActive, List<ITooltipData>? Data = null) : IGlobalCommand;
