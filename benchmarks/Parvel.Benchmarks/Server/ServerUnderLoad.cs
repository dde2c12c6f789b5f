using System.Net.Http.Json;
using Parvel.Desktop;
using Parvel.Http;
using Parvel.LocalServer;

namespace Parvel.Benchmarks.Server;

/// <summary>
/// A local server process on a data folder of its own, with the accounts that a benchmark asked for already stored, and
/// the players that reach it over its real ports.
/// </summary>
public sealed class ServerUnderLoad : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("parvel-bench-server-");
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ServerProcess process;
    private readonly Uri configUrl;

    /// <param name="stored">How many accounts the folder holds before the server starts: those of <see cref="Device"/>.</param>
    public ServerUnderLoad(int stored)
    {
        Seed(folder.FullName, stored);
        process = new ServerProcess(folder.FullName, [], _ => { });
        configUrl = new Uri(process.WaitForConfigUrl());
    }

    /// <summary>The device of a stored account.</summary>
    public static string Device(int number) => $"seed-{number}";

    /// <summary>Signs a device in as its client does: an auth token, a room, and the room's authorisation.</summary>
    public async Task<BenchClient> SignIn(string device, bool spins = false)
    {
        var token = await Post<TokenResponse>($"/guest?device_id={device}", Context.Default.TokenResponse);
        var room = await Post<GameResponse>($"/game?auth_token={token.AuthToken}", Context.Default.GameResponse);
        var client = new BenchClient(room.Port) { Spins = spins };
        await client.Connect();
        await client.Authorize(room.Uid!, room.Token!);
        return client;
    }

    public void Dispose()
    {
        process.Dispose();
        http.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Makes the accounts with the server's own code, in one turn of a server in this process, which then lets the
    /// folder go to the process that is measured.
    /// </summary>
    private static void Seed(string folder, int accounts)
    {
        using var server = GameServer.Start(["--data", folder]);
        server
            .Get<GameLoop>()
            .Invoke(() =>
            {
                var book = server.Get<Accounts>();
                for (var number = 0; number < accounts; number++)
                    book.SignInGuest(Device(number));
                return true;
            })
            .GetAwaiter()
            .GetResult();
    }

    private async Task<T> Post<T>(string path, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type)
    {
        using var response = await http.PostAsync(new Uri(configUrl, path), content: null);
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadFromJsonAsync(type))!;
    }
}
