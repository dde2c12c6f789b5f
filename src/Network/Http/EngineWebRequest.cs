namespace Network;

/// <summary>One HTTP exchange, running off the main thread from the moment it is made. Await it, then read the outcome.</summary>
internal sealed class EngineWebRequest
{
    /// <summary>
    /// Far more than any answer of a game server or a configuration, and little enough to hold: a longer body ends the
    /// exchange as one without a response, before it is read into memory whole, since a body without end, read whole,
    /// exhausted the memory.
    /// </summary>
    public const int MaxBodyBytes = 1024 * 1024;

    private static readonly HttpClient Proxied = CreateClient(useProxy: true);

    // A proxy set in the environment would look for this machine's servers on its own.
    private static readonly HttpClient Direct = CreateClient(useProxy: false);

    public EngineWebRequest(HttpRequestMessage message, bool keepsBody, TimeSpan timeout) =>
        Operation = Task.Run(() => Run(message, keepsBody, timeout));

    public Task Operation { get; }
    public int StatusCode { get; private set; }
    public byte[]? Body { get; private set; }

    /// <summary>Why there was no response, or the status line of one that reports a failure.</summary>
    public string? Error { get; private set; }

    public EngineWebRequestAwaiter GetAwaiter() => new(this);

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };

    private async Task Run(HttpRequestMessage message, bool keepsBody, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using (message)
                await Exchange(message, keepsBody, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            Error = "Request timeout";
        }
        catch (HttpRequestException exception)
        {
            Error = exception.Message;
        }
    }

    private async Task Exchange(HttpRequestMessage message, bool keepsBody, CancellationToken deadline)
    {
        var client = message.RequestUri is { IsLoopback: true } ? Direct : Proxied;
        using var response = await client.SendAsync(message, deadline);
        StatusCode = (int)response.StatusCode;
        Body = keepsBody ? await response.Content.ReadAsByteArrayAsync(deadline) : null;
        if (!response.IsSuccessStatusCode)
            Error = $"HTTP/{response.Version} {StatusCode} {response.ReasonPhrase}";
    }
}
