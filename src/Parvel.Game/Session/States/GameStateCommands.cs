namespace Commands;

/// <summary>Asks for the whole client to start afresh.</summary>
public record struct RestartGameCommand : IGlobalCommand;

/// <summary>A battle or tutorial connection has come up.</summary>
public record struct ConnectedCommand : IGlobalCommand;

/// <summary>The main-menu screen that is being preloaded is ready, so the next one may load.</summary>
public record struct MainMenuUIReadyCommand(bool DisableAfterLoad) : IGlobalCommand;

/// <summary>The main menu's character models are ready.</summary>
public record struct MainMenuCharacterPoolReadyCommand : IGlobalCommand;
