namespace Commands;

/// <summary>A scene has started to load.</summary>
public record struct LocationStartLoadCommand(SceneLoad Operation) : IGlobalCommand;
