namespace Parvel.Content;

/// <summary>What is drawn above what. Within a layer the UI opened last is on top.</summary>
public enum UiLayer
{
    /// <summary>Widgets that follow things in the world.</summary>
    World = -200,
    Hud = -100,
    Page = 0,
    Window = 100,

    /// <summary>Questions and notices that a window may raise.</summary>
    Dialog = 200,
    Loading = 300,
    AboveLoading = 400,

    /// <summary>What ends or restarts the game.</summary>
    System = 500,
}
