namespace Commands;

/// <summary>
/// Shows the shared tooltip by the pointer, or hides it. <paramref name="Around"/> is the screen area of what it
/// explains, which it keeps clear of; without one it stands by the pointer alone. <paramref name="Under"/> hangs it
/// straight under or over that area, its outer side in line with the area's, rather than from the pointer.
/// <paramref name="Within"/> is the screen area of a window that what it explains stands in: it rises from that thing
/// and keeps inside the window's sides.
/// </summary>
public readonly record struct TooltipActionCommand(
    bool IsActive,
    List<ITooltipData>? Data = null,
    Rect? Around = null,
    bool Under = false,
    Rect? Within = null
) : IGlobalCommand;
