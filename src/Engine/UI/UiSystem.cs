using System.Numerics;

namespace Engine.UI;

/// <summary>The current host's UI as a whole: selection, hit tests and what to draw.</summary>
public static class UiSystem
{
    /// <summary>The player clicked a button, toggle or drop-down: the place to hang a sound on.</summary>
    public static Signal<Selectable> ControlUsed => Module.ControlUsed;

    /// <summary>The control that was pressed last; an input field has the keyboard while it is selected.</summary>
    public static Selectable? Selected => Module.Selected;

    public static bool IsTyping => Selected is InputField;
    public static bool IsPointerOverUi => GraphicAt(Input.MousePosition) is not null;

    private static UiModule Module => EngineHost.Current.Module<UiModule>();

    public static void Select(Selectable? control) => Module.Select(control is { IsUsable: true } ? control : null);

    public static void ClearSelection() => Select(null);

    /// <summary>Fills a list with the raycast targets under a screen point, front first, as last laid out.</summary>
    public static void Raycast(Vector2 screenPoint, List<Graphic> hits) =>
        Module.Display.Raycast(screenPoint, hits, int.MaxValue);

    /// <summary>The graphic that a press at a screen point would hit.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint) => Module.GraphicAt(screenPoint);

    /// <summary>Lays out every canvas now. It happens by itself once a frame, after the late update.</summary>
    public static void Layout() => Module.Layout();

    /// <summary>How many nodes the last layout went through: only those that a change since the one before may move.</summary>
    public static int LaidOutNodes => Module.Layouts.LaidOut;

    /// <summary>
    /// Raised after each layout, before anything is drawn, for the top of every subtree that it laid out: whatever
    /// depends on where things stand looks again then, and a frame in which nothing moved raises nothing.
    /// </summary>
    public static Signal<RectTransform> SubtreeLaidOut => Module.Layouts.SubtreeLaidOut;

    /// <summary>What to draw for this frame. The list is reused by the next call.</summary>
    public static DrawList Draw() => Module.Draw();

    /// <summary>What the player can see as of the last layout, from back to front. For tools and tests: it allocates.</summary>
    public static List<ShownGraphic> ShownGraphics() => Module.Display.Shown();
}
