/*
 * Builds the path strings by which InputSystem looks its controls up, and derives a control's kind
 * from the last segment of its path.
 */
namespace Engine;

/// <summary>The paths that name input controls, such as "&lt;Keyboard&gt;/w". Case does not matter.</summary>
public static class ControlPaths
{
    public const string Keyboard = "<Keyboard>/";
    public const string Mouse = "<Mouse>/";
    public const string Gamepad = "<Gamepad>/";
    public const string MousePosition = Mouse + "position";
    public const string MouseDelta = Mouse + "delta";
    public const string MouseScroll = Mouse + "scroll";
    public const string LeftStick = Gamepad + "leftStick";
    public const string RightStick = Gamepad + "rightStick";

    /// <summary>
    /// Dropping "Digit" turns a name such as Digit1 into 1, while LeftShift only becomes leftShift.
    /// </summary>
    public static string Of(Key key) => Keyboard + CamelCase(key.ToString().Replace("Digit", ""));

    public static string Of(MouseButton button) => $"{Mouse}{CamelCase(button.ToString())}Button";

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the whole path is tested; a name not listed here
    /// counts as a button.
    /// </summary>
    internal static ControlKind KindOf(string path) =>
        path[(path.LastIndexOf('/') + 1)..].ToLowerInvariant() switch
        {
            "position" => ControlKind.Position,
            "delta" or "scroll" => ControlKind.Motion,
            "leftstick" or "rightstick" or "dpad" => ControlKind.Stick,
            _ => ControlKind.Button,
        };

    private static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
