using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Parvel.Journeys;

/// <summary>A configuration address of its own, which answers every request with the same body, as a broken server might.</summary>
public sealed class ServedDocument : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[] answer;

    internal ServedDocument(string body, int status = 200)
    {
        var content = Encoding.UTF8.GetBytes(body);
        var head =
            $"HTTP/1.1 {status} Status\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        answer = [.. Encoding.ASCII.GetBytes(head), .. content];
        listener.Start();
        ConfigUrl = $"http://{listener.LocalEndpoint}/config.json";
        _ = Task.Run(AnswerAll);
    }

    internal string ConfigUrl { get; }

    public void Dispose() => listener.Dispose();

    // Ends by throwing once the listener is closed, and nobody needs to hear of it.
    private async Task AnswerAll()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(answer);
        }
    }
}
