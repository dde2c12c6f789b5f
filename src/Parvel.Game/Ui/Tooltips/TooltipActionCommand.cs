namespace Commands;

/// <summary>Shows the shared tooltip by the pointer, or hides it.</summary>
public readonly record struct TooltipActionCommand(bool IsActive, List<ITooltipData>? Data = null) : IGlobalCommand;
