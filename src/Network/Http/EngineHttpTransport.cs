using System.Net.Http.Headers;
using System.Text;
using Response = (int StatusCode, byte[]? Body);

namespace Network;

/// <summary>HTTP through the platform's client, with results delivered on the main thread.</summary>
/// <param name="timeoutMs">Rounded down to whole seconds; less than one second means no time-out.</param>
public sealed class EngineHttpTransport(int timeoutMs) : IHttpTransport
{
    private readonly TimeSpan timeout =
        timeoutMs < 1000 ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(timeoutMs / 1000);

    public static EngineHttpTransport Default { get; } = new(NetworkConfig.Instance.HttpTimeout);

    public IAwaiter<IEither<string, Response>> SendGetRequest(Uri uri) => Send(new(HttpMethod.Get, uri));

    public IAwaiter<IEither<string, Response>> SendPostRequest(Uri uri) => Send(new(HttpMethod.Post, uri));

    public IAwaiter<IEither<string, Response>> SendPostRequest(Uri uri, string content) =>
        Send(
            new(HttpMethod.Post, uri)
            {
                Content = new StringContent(content, Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
            }
        );

    /// <summary>Keeps no body, so here an error status is an error text.</summary>
    public IAwaiter<IEither<string, Response>> SendDeleteRequest(Uri uri) =>
        Send(new(HttpMethod.Delete, uri), keepsBody: false);

    private async IAwaiter<IEither<string, Response>> Send(HttpRequestMessage message, bool keepsBody = true)
    {
        var request = await new EngineWebRequest(message, keepsBody, timeout);
        return request is { Body: null, Error: { } error }
            ? new Left<string, Response>(error)
            : new Right<string, Response>((request.StatusCode, request.Body));
    }
}
