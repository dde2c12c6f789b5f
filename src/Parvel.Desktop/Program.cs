/*
 * Reads the command line and runs the game, either with a local server or, under the client
 * command, against the address given by --config. Both actions end in Play, which blocks until the
 * game is over. Launch problems become one line on standard error and exit code 1.
 */
using System.CommandLine;
using Engine.Raylib;
using Parvel;
using Parvel.Desktop;

// Before the content worker and the host start, so that no thread writes numbers the machine's way.
Engine.Localization.UseForProcess();

// Recursive, so it is also accepted after the client command, while --config belongs to that
// command alone.
var data = new Option<string>("--data")
{
    Description = "The folder for the save, the settings and the local server's accounts.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
    Recursive = true,
};
var config = new Option<string>("--config")
{
    Description = "The address of the server's version document, as './run server' prints it.",
    HelpName = "URL",
};

var client = new Command("client", "Play against a server that is already running.") { config };
client.SetAction(options => Play(options, WebAddress(options.GetValue(config))));

var root = new RootCommand("Parvel, a five-against-five battle game. It starts a local server of its own.")
{
    data,
    ClientOptions.Stats,
    ClientOptions.Developer,
    ClientOptions.Touch,
    ClientOptions.Link,
    client,
};
root.SetAction(options => Play(options, configUrl: null));

try
{
    var options = root.Parse(args);
    if (options.Errors is [var first, ..])
        throw new LaunchException($"{first.Message} Run with --help to see the options.");

    // With the library's own handler on, a LaunchException from an action would not reach the
    // catch below.
    return options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is LaunchException or WindowUnavailableException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

void Play(ParseResult options, string? configUrl) =>
    DesktopGame.Play(options.GetRequiredValue(data), configUrl, ClientOptions.LaunchOf(options), args);

// A missing option arrives as null, fails TryCreate and gives the same message as a relative
// address or another scheme. It is checked before Play is entered.
static string WebAddress(string? text) =>
    Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? text
        : throw new LaunchException("Give --config URL, the http address that './run server' prints.");
