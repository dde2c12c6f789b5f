/*
 * Checks EngineHttpTransport against a real socket on the loopback address. The test itself plays
 * the server: EchoOneRequest answers one request on the test's thread, and AnswerEndlessly sends
 * an oversized body from a thread of its own. Results are awaited through a MainLoop, which has to
 * exist before the request is sent so that completions can be posted to it. Describe flattens a
 * result to text for comparison.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Network.Tests;

/// <summary>
/// Tests that run when no other test runs: one of them counts what the whole process allocates, and the suite's other
/// tests, allocating beside it, made that count fail a run now and then.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;

[Collection(nameof(AloneInTheProcess))]
public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Uri uri;

    public HttpTransportTests()
    {
        // The listener must be started before its endpoint is read, since only then is the real
        // port known.
        listener.Start();
        uri = new Uri($"http://{listener.LocalEndpoint}/path");
    }

    /// <summary>
    /// For GET and POST even 500 and 422 are values with their body. DELETE reports success without
    /// a body, although the server sends one, and turns 404 into an error made from the status
    /// line.
    /// </summary>
    [Theory]
    [InlineData("GET", 200, "200 GET /path")]
    [InlineData("GET", 500, "500 GET /path")]
    [InlineData("POST", 422, "422 POST /path application/json {}")]
    [InlineData("DELETE", 200, "200 no body")]
    [InlineData("DELETE", 404, "error HTTP/1.1 404 Status")]
    public void AnyResponseWithABodyIsAValueOnTheMainThread(string method, int status, string expected)
    {
        using var loop = new MainLoop();
        var transport = new EngineHttpTransport(30000);
        var promise = method switch
        {
            "GET" => transport.SendGetRequest(uri),
            "POST" => transport.SendPostRequest(uri, "{}"),
            _ => transport.SendDeleteRequest(uri),
        };
        Thread? resumedOn = null;
        promise.OnCompleted(() => resumedOn = Thread.CurrentThread);

        // This blocks the test's thread until the request arrives, so sending must not depend on
        // the loop turning. The callback can run only later, when Await turns the loop.
        EchoOneRequest(status);
        var result = loop.Await(promise);

        Assert.Equal(expected, Describe(result));
        Assert.Same(Thread.CurrentThread, resumedOn);
    }

    [Fact]
    public void NoResponseIsAnErrorText()
    {
        using var loop = new MainLoop();

        // The listener is up but nobody accepts or answers, so the one-second limit ends the
        // request.
        Assert.Equal("Request timeout", loop.Await(new EngineHttpTransport(1000).SendPostRequest(uri)).AsLeft);

        // With the listener stopped the connection itself fails, which gives an error text of
        // another kind.
        listener.Stop();
        Assert.NotEmpty(loop.Await(EngineHttpTransport.Default.SendGetRequest(uri)).AsLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndlessBodyIsAnErrorTextAndIsNotKept(bool isLengthGiven)
    {
        using var loop = new MainLoop();
        var promise = EngineHttpTransport.Default.SendGetRequest(uri);
        // The sender needs its own thread because the test's thread is busy turning the loop.
        var sender = new Thread(() => AnswerEndlessly(isLengthGiven));
        sender.Start();

        var before = GC.GetTotalAllocatedBytes(precise: true);
        Assert.Contains("buffer size", loop.Await(promise).AsLeft, StringComparison.Ordinal);
        // The count covers all threads of the process. A limit of 16 MiB against a body of 64 MiB
        // shows that reading stopped early instead of collecting the whole body first.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 16 * 1024 * 1024);
        // Waits until the sender is done with the listener, which Dispose closes next.
        sender.Join();
    }

    public void Dispose() => listener.Dispose();

    /// <summary>Sends 64 MiB of the same line, or until the client hangs up.</summary>
    private void AnswerEndlessly(bool isLengthGiven)
    {
        // 1,048,576 lines of 64 bytes, newline included, make 67,108,864 bytes.
        const int Lines = 1024 * 1024;
        var line = Encoding.ASCII.GetBytes(new string('x', 63) + "\n");
        using var client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers.
        while (reader.ReadLine() is { Length: > 0 }) { }

        // Without a length the body lasts until the connection closes, so the client cannot tell
        // its size in advance.
        var length = isLengthGiven ? $"Content-Length: {Lines * line.Length}\r\n" : "";
        try
        {
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n"));
            for (var i = 0; i < Lines; i++)
                client.GetStream().Write(line);
        }
        catch (IOException)
        {
            // The client has stopped reading, as it should.
        }
    }

    private static string Describe(IEither<string, (int StatusCode, byte[]? Body)> result) =>
        result.IsLeft
            ? $"error {result.AsLeft}"
            : $"{result.AsRight.StatusCode} {(result.AsRight.Body is { } body ? Encoding.UTF8.GetString(body) : "no body")}";

    /// <summary>Answers with the request's method and path, and its content type and two-byte content if it has any.</summary>
    private void EchoOneRequest(int status)
    {
        using var client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var echo = reader.ReadLine()!.Replace(" HTTP/1.1", "");
        string? contentType = null;
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            // The pattern needs exactly two parts, so a header whose value contains ": " is passed
            // over.
            if (header.Split(": ") is ["Content-Type", var type])
                contentType = type;
        }

        // Takes exactly two characters, enough for "{}". Reading to the end would hang, since the
        // client keeps the connection open while it waits for the answer.
        if (contentType is not null)
            echo += $" {contentType} {(char)reader.Read()}{(char)reader.Read()}";

        // The length counts characters, which equals the bytes sent only while the echo is plain
        // ASCII. The word Status is the reason phrase that the 404 case expects.
        var response = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {echo.Length}\r\n\r\n{echo}";
        client.GetStream().Write(Encoding.UTF8.GetBytes(response));
    }
}
