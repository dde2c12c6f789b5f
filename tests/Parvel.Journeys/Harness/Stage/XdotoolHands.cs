using System.Diagnostics;

namespace Parvel.Journeys;

/// <summary>Sends real events through the X server to the game's window.</summary>
internal sealed class XdotoolHands : IHands
{
    public const string WindowTitle = "Parvel";

    private readonly string window = FindWindow();

    // A virtual screen has no window manager to hand out the focus.
    public XdotoolHands() => Run("windowfocus", "--sync", window);

    public static string FindWindow() =>
        Run("search", "--sync", "--onlyvisible", "--name", $"^{WindowTitle}$").Split('\n')[0];

    public static string Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new JourneyException($"xdotool {arguments[0]} failed.");
    }

    public void Move(Vector2 point) =>
        Run("mousemove", "--window", window, $"{(int)point.X}", $"{Screen.Height - (int)point.Y}");

    public void Set(Key key, bool isDown) => Run(isDown ? "keydown" : "keyup", SymbolOf(key));

    public void Set(MouseButton button, bool isDown) =>
        Run(
            isDown ? "mousedown" : "mouseup",
            button switch
            {
                MouseButton.Left => "1",
                MouseButton.Middle => "2",
                _ => "3",
            }
        );

    public void Type(string text) => Run("type", "--", text);

    public void Scroll(int notches) => Run("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    private static string SymbolOf(Key key) =>
        key switch
        {
            >= Key.A and <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Enter => "Return",
            Key.Backspace => "BackSpace",
            _ => key.ToString().Replace("Arrow", ""),
        };
}
