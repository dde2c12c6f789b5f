namespace Commands;

/// <summary>Opens a UI. Sent to the UI's own entity, it says that the UI was shown.</summary>
/// <param name="Owner">The entity that the UI belongs to.</param>
/// <param name="Multiple">Opens a further instance rather than reusing the open one.</param>
/// <param name="LinkedToOwner">Closes the UI when its owner dies.</param>
public record struct ShowUICommand(
    int UIIdentifier,
    Action<EntityRef>? OnUILoad = null,
    Action? OnUILoadInterruption = null,
    Guid Owner = default,
    bool Multiple = false,
    bool LinkedToOwner = false
) : IGlobalCommand;

/// <summary>Closes every instance of a UI, or only the given one.</summary>
public record struct HideUICommand(int UIIdentifier, EntityRef Widget = default) : IGlobalCommand;

public record struct HideAllUICommand : IGlobalCommand;

/// <summary>The main canvas exists.</summary>
public record struct CanvasReadyCommand : IGlobalCommand;

/// <summary>Makes an open UI visible again.</summary>
public record struct EnableUICommand(int UIIdentifier, Guid WidgetGUID = default, Action<EntityRef>? Callback = null)
    : IGlobalCommand;

/// <summary>Takes an open UI out of sight without closing it.</summary>
public record struct DisableUICommand(int UIIdentifier) : IGlobalCommand;

/// <summary>Goes back to the screen that the active one replaced.</summary>
public record struct PopScreenCommand(Action<EntityRef>? OnPreviousScreenLoaded = null) : IGlobalCommand;

public record struct CloseAllScreensCommand(bool IsPause = false) : IGlobalCommand;

public record struct ActivateScreenCommand : ICommand;

public record struct DeactivateScreenCommand : ICommand;

public record struct ShowUIObjectCommand(int UIIdentifier) : IGlobalCommand;

public record struct HideUiObjectCommand(int UIIdentifier) : IGlobalCommand;

/// <summary>Keeps the camera from drawing the world.</summary>
public record struct SetUICullingLayersCommand : IGlobalCommand;

public record struct SetAllCullingLayersCommand : IGlobalCommand;

/// <summary>Brings one element of a list into sight.</summary>
public record struct ScrollToElementCommand(int Index, LayoutGroup? Layout) : ICommand;

/// <summary>A description is being held open, or no longer.</summary>
public record struct DescriptionActionCommand(bool IsActive) : IGlobalCommand;

/// <summary>Switches the low-health overlay.</summary>
public record struct ShowEmergencyCommand(bool IsActive) : IGlobalCommand;

/// <summary>The pointer went down on a <see cref="ClicksInterceptor"/>.</summary>
public record struct ClickIntercepted : IGlobalCommand;
