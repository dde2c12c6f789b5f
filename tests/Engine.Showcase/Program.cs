/*
 * Parses the options, then shows the scene in a window or saves one picture of it. Without a
 * screenshot path the host runs live with audio; with one, a stepped host on a virtual screen
 * advances a fixed time and the picture is taken. An unavailable window ends in its message on
 * standard error and exit code 1.
 */
using System.CommandLine;
using Engine;
using Engine.Raylib;
using Engine.Showcase;

Option<int> width = new("--width") { DefaultValueFactory = _ => 1280 };
Option<int> height = new("--height") { DefaultValueFactory = _ => 720 };
Option<QualityLevel> quality = new("--quality") { DefaultValueFactory = _ => QualityLevel.High };
Option<string> screenshot = new("--screenshot")
{
    Description = "Save one picture to this PNG file, on a virtual screen.",
};
Option<bool> bare = new("--bare") { Description = "Start with the widget window closed." };
var command = new RootCommand("A village that shows what the engine draws.")
{
    width,
    height,
    quality,
    screenshot,
    bare,
};

command.SetAction(options =>
{
    try
    {
        var size = new Resolution(options.GetValue(width), options.GetValue(height));
        Show(size, options.GetValue(quality), options.GetValue(bare), options.GetValue(screenshot));
        return 0;
    }
    catch (WindowUnavailableException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Show(Resolution size, QualityLevel quality, bool bare, string? screenshot)
{
    const double secondsToSettle = 2.2;

    // Disposal runs in reverse order of declaration, so the window closes first, then the host,
    // and the virtual screen that they used goes last.
    using var screen = screenshot is null ? null : new VirtualScreen(size);
    using var host = screenshot is null ? new EngineHost() : EngineHost.Stepped();
    (Screen.Settings.Size, Screen.Settings.Quality) = (size, quality);
    using var window = GameWindow.Open(host, "Parvel engine showcase");
    new ShowcaseScene().Widgets.SetActive(!bare);
    if (screenshot is null)
    {
        using var audio = AudioDevice.Open(host);
        window.Run();
        return;
    }

    host.RunFor(secondsToSettle);
    window.SaveScreenshot(screenshot);
}
