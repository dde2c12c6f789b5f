using System.Net.Http.Json;
using Parvel.Http;

namespace Parvel.LocalServer.Tests;

/// <summary>A real server in this process, with a data folder and a clock of its own.</summary>
public abstract class ServerFixture : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<TestClient> clients = [];
    private GameServer? server;

    protected GameServer Server => server ?? Start();
    protected DirectoryInfo DataFolder { get; } = Directory.CreateTempSubdirectory("parvel-server-");
    protected ManualClock Clock { get; } = new();

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        server?.Dispose();
        http.Dispose();
        DataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the server with these options, or starts it again on the same data.</summary>
    protected GameServer Start(params string[] options)
    {
        Stop();
        return server = GameServer.Start(Clock, ["--data", DataFolder.FullName, .. options]);
    }

    /// <summary>Stops the server, which leaves its files to the test until it starts again.</summary>
    protected void Stop()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>A player in their user room, holding their first data.</summary>
    protected TestClient SignIn(string device = "device")
    {
        var room = FindRoom(AuthToken(device));
        var client = Connect(room.Port);
        Assert.True(client.Authorize(room.Uid!, room.Uid!, room.Token!).IsRight);
        client.Await(() => client.User.Loaded.Value);
        return client;
    }

    protected TestClient Connect(int port)
    {
        clients.Add(new TestClient(port));
        return clients[^1];
    }

    protected string AuthToken(string device) =>
        Post($"/guest?device_id={device}").Content.ReadFromJsonAsync(Context.Default.TokenResponse).Result!.AuthToken!;

    protected GameResponse FindRoom(string authToken) =>
        Post($"/game?auth_token={authToken}").Content.ReadFromJsonAsync(Context.Default.GameResponse).Result!;

    protected HttpResponseMessage Post(string path, HttpContent? body = null) =>
        http.Send(new(HttpMethod.Post, new Uri(Server.ConfigUrl, path)) { Content = body });

    protected string Get(Uri address) => http.GetStringAsync(address).Result;

    protected static string BodyOf(HttpResponseMessage response) => response.Content.ReadAsStringAsync().Result;

    /// <summary>What this server's game thread logs while the action runs; other servers log into the same process.</summary>
    protected List<LogEntry> LoggedBy(Action act)
    {
        var game = Server.Get<GameLoop>().Invoke(() => Environment.CurrentManagedThreadId).Result;
        var logged = new List<LogEntry>();
        void Collect(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId == game)
                lock (logged)
                    logged.Add(entry);
        }

        Logger.Process.Written += Collect;
        try
        {
            act();
        }
        finally
        {
            Logger.Process.Written -= Collect;
        }

        lock (logged)
            return [.. logged];
    }

    /// <summary>
    /// Makes the server's disk syncs fail until disposed, as a failing disk would: its write-ahead log is set aside,
    /// where SQLite goes on writing it, and what stands at its path is a device that the system refuses to sync.
    /// </summary>
    protected IDisposable FailingSyncs()
    {
        var log = Path.Combine(DataFolder.FullName, "server.db-wal");
        File.Move(log, log + ".aside");
        File.CreateSymbolicLink(log, "/dev/null");
        return new Undo(() =>
        {
            File.Delete(log);
            File.Move(log + ".aside", log);
        });
    }

    /// <summary>Runs a turn on the game thread, and tells whether it was stored.</summary>
    protected bool Change(TestClient player, Action<Account> change)
    {
        var turn = Server
            .Get<GameLoop>()
            .Invoke(() =>
            {
                change(Server.Get<Accounts>().Find(player.PeerId)!);
                return true;
            });
        Task.WaitAny(turn);
        return turn.IsCompletedSuccessfully;
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
