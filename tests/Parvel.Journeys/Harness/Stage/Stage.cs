using System.Diagnostics;
using Parvel.Desktop;

namespace Parvel.Journeys;

/// <summary>Everything that one player's process runs: the client, and for the leader the server and the other players.</summary>
internal sealed class Stage : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(EngineHost.DefaultStep);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("parvel-journey-");
    private readonly bool realInput;
    private long frameStart = Stopwatch.GetTimestamp();

    public Stage(JourneyCase journey, string? pictures, bool realInput)
    {
        (Case, Pictures, this.realInput) = (journey, pictures, realInput);
        Logger.ConsoleLevel = null;
        Logger.Process.Written += Transcript.ClientLogged;
        Journey = (Journey)Activator.CreateInstance(journey.Class)!;
        Journey.Stage = this;
    }

    public JourneyCase Case { get; }
    public Journey Journey { get; }

    /// <summary>The tour's folder; null in the suite.</summary>
    public string? Pictures { get; }
    public Transcript Transcript { get; } = new();
    public List<OtherPlayer> Others { get; } = [];
    public ServerProcess? Server { get; private set; }
    public Client? Client { get; private set; }
    public string? ConfigUrl { get; set; }
    public bool UsesTouch { get; set; }

    /// <summary>The options that every later launch is given on its command line.</summary>
    public IReadOnlyList<string> Arguments { get; set; } = [];
    public string ClientFolder => Path.Combine(folder.FullName, "client");
    public string ServerFolder => Path.Combine(folder.FullName, "server");

    public void StartServer(IEnumerable<string> options)
    {
        if (Server is not null)
            throw new JourneyException("The server is running already: start it before anything else.");

        List<string> scene = [.. options];
        if (!Case.Options.Tutorial)
            scene.Add("--skip-tutorial");
        if (!Case.Options.Bots)
            scene.Add("--no-bots");
        Server = new ServerProcess(ServerFolder, scene, Transcript.ServerPrinted);
    }

    public void KillServer()
    {
        Server?.Kill();
        StopServer();
    }

    /// <summary>The link that the next launch opens the game with, as if given on the command line.</summary>
    public string? LaunchLink { get; set; }

    public void Launch(string configUrl)
    {
        if (Client is not null)
            throw new JourneyException("The client is running already.");

        Client = new Client(ClientFolder, hasWindow: realInput || Pictures is not null, realInput);
        Client.Start(configUrl, UsesTouch, LaunchLink, Arguments);
        LaunchLink = null;
    }

    public void Quit()
    {
        Client?.Dispose();
        Client = null;
    }

    /// <summary>Lets one frame pass in real time, as the server's clock does, and fails on anything that went wrong.</summary>
    public void Frame()
    {
        // Never less than a moment's rest, so that a slow journey leaves the processor to the servers too.
        var rest = FrameTime - Stopwatch.GetElapsedTime(frameStart);
        Thread.Sleep(Math.Max(1, (int)rest.TotalMilliseconds));
        frameStart = Stopwatch.GetTimestamp();

        if (Client is { Host.IsQuitRequested: true })
            Quit();
        Client?.RunFrame();

        Transcript.ThrowOnError();
        if (Server is { HasExited: true })
            throw new JourneyException("The server has ended.");
        foreach (var other in Others)
            other.ThrowIfFailed();
    }

    /// <summary>Shuts everything down in order: an error on the way out fails the journey too.</summary>
    public void Finish()
    {
        foreach (var other in Others)
            other.Leave();
        Quit();
        StopServer();
        Transcript.ThrowOnError();
    }

    public string Describe(Exception failure)
    {
        // The server's stack trace is still on its way when the first line of its error has been seen.
        StopServer();
        var steps = (failure.StackTrace ?? "")
            .Split('\n')
            .Where(line => !line.Contains("/Harness/") && line.Contains(":line"));
        var cause = failure is JourneyException ? $"{failure.Message}\n{string.Join('\n', steps)}" : failure.ToString();
        return $"{Transcript.Tail}\n{DescribeScreen()}\n{cause}";
    }

    public void Dispose()
    {
        foreach (var other in Others)
            other.Dispose();
        Journey.CleanUp();
        Quit();
        StopServer();
        folder.Delete(recursive: true);
    }

    private string DescribeScreen()
    {
        if (Client is null)
            return "The client is not running.";

        if (Pictures is not null)
            Client.SavePicture(Path.Combine(Pictures, $"failed-{Case.Name}.png"));

        var sights = Sight.All();
        var state = ClientWorldManager.IsAlive
            ? ClientWorldManager.World.GetSingleSystem<GameStateSystem>()?.CurrentType
            : null;
        return $"""
            State: {state}
            Texts on screen: {string.Join(" | ", sights.Where(sight => sight.IsText).Select(sight => sight.Name))}
            Icons on screen: {string.Join(
                " ",
                sights.Where(sight => !sight.IsText).Select(sight => sight.Name).Distinct()
            )}
            """;
    }

    private void StopServer()
    {
        Server?.Dispose();
        Server = null;
    }
}
