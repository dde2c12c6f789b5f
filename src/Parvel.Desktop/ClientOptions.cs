using System.CommandLine;
using Components;

namespace Parvel.Desktop;

/// <summary>The command-line options that shape a run of the client, read the same way wherever it is started.</summary>
public static class ClientOptions
{
    // Accepted here so that the command line takes it; the client's rights look for the word in the arguments themselves.
    public static readonly Option<bool> Stats = new(ClientRightsComponent.StatsArgument)
    {
        Description = "Show the privileged controls of a lobby.",
        Recursive = true,
    };

    public static readonly Option<bool> Developer = new("--developer")
    {
        Description =
            "Show the developer's figures: the frame counter from the start, and in a battle the nearest bot's "
            + "thoughts (its server needs --developer too).",
        Recursive = true,
    };

    public static readonly Option<bool> Touch = new("--touch")
    {
        Description = "Play with the on-screen sticks of a touch screen, worked by the mouse.",
        Recursive = true,
    };

    public static readonly Option<string> Link = new("--link")
    {
        Description = "Open the game with a friend's invite link, which brings you into their party.",
        HelpName = "LINK",
        Recursive = true,
    };

    public static ClientLaunch LaunchOf(ParseResult options) =>
        new(options.GetValue(Touch), options.GetValue(Link), options.GetValue(Developer));

    /// <summary>The launch that these arguments ask for, for a client that is started without the program.</summary>
    public static ClientLaunch Read(IReadOnlyList<string> arguments) =>
        LaunchOf(new RootCommand { Touch, Link, Stats, Developer }.Parse(arguments));
}
