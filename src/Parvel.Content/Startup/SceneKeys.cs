namespace Parvel.Content;

/// <summary>The asset keys of the scenes that are not locations.</summary>
public static class SceneKeys
{
    /// <summary>The first scene, which holds the start-up controller and the canvas.</summary>
    public const string Main = "MainScene";
    public const string MainMenu = "MainMenuScene";

    /// <summary>All there is for a moment during a restart.</summary>
    public const string Empty = "EmptyScene";
}
