using System.CommandLine;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Parvel.LocalServer;

/// <summary>The command line. Every static <see cref="Option"/> field in this assembly is one of its options.</summary>
public static class ServerCommand
{
    /// <summary>Kept in the data folder, beside the log of the run before.</summary>
    public const string LogFileName = "server.log";

    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Option<bool> ExitWithParent = new("--exit-with-parent")
    {
        Description = "Stop once standard input closes, as it does when the process that holds the pipe dies",
    };

    private static readonly Lazy<RootCommand> Root = new(Describe);

    /// <summary>Serves until the process is told to stop, and gives its exit code.</summary>
    public static int Run(string[] args) => Parse(args).Invoke();

    public static ParseResult Parse(IReadOnlyList<string> args) => Root.Value.Parse(args);

    private static RootCommand Describe()
    {
        var command = new RootCommand(
            "The local server: accounts, matches and everything else that a client talks to."
        );
        var options = typeof(ServerCommand)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(member => member.FieldType.IsAssignableTo(typeof(Option)))
            .Select(member => (Option)member.GetValue(null)!);
        foreach (var option in options.OrderBy(option => option.Name, StringComparer.Ordinal))
            command.Options.Add(option);

        command.SetAction(Serve);
        return command;
    }

    private static int Serve(ParseResult options)
    {
        var stop = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // What the start logs waits in memory: only a server that serves sets the log of the run before aside, so that a
        // start that fails, or a second server on the same folder, leaves the last good log to be read.
        using var log = Attempt(() => new LogFile(Path.Combine(Database.FolderOf(options).FullName, LogFileName)));
        using var server = log is null ? null : Attempt(() => new GameServer(options, TimeProvider.System));
        if (server is null)
            return 1;

        log!.Open();
        Console.WriteLine(server.ConfigUrl);
        Log.Info($"Serving at {server.ConfigUrl}");
        var parentGone = options.GetValue(ExitWithParent) ? Task.Run(Console.In.ReadToEnd) : stop.Task;
        Task.WaitAny(stop.Task, parentGone);
        return 0;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    private static T? Attempt<T>(Func<T> start)
        where T : class
    {
        try
        {
            return start();
        }
        catch (Exception failure) when (AdviceFor(failure) is { } advice)
        {
            Console.Error.WriteLine(advice);
            return null;
        }
    }

    private static string? AdviceFor(Exception failure) =>
        failure switch
        {
            DataFolderInUseException inUse =>
                $"Another local server is using '{inUse.Folder}' already: stop it, or choose another folder with --data.",
            UnusableDatabaseException unusable => unusable.Message,
            SocketException or IOException { InnerException: not null } =>
                "Cannot listen on that address and port: choose others with --listen and --port.",
            SqliteException or IOException or UnauthorizedAccessException =>
                $"Cannot use the data folder ({failure.Message.TrimEnd('.')}): choose another with --data.",
            DllNotFoundException => "The ENet library is missing: install libenet7 and try again.",
            _ => null,
        };
}
