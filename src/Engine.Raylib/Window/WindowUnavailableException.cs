namespace Engine.Raylib;

/// <summary>No window can be opened here. The message is one sentence for the player that says what to do.</summary>
public sealed class WindowUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
