namespace Network;

/// <summary>Sends HTTP requests. Any response is a value, whatever its status; only having none is an error text.</summary>
public interface IHttpTransport
{
    IAwaiter<IEither<string, (int StatusCode, byte[]? Body)>> SendGetRequest(Uri uri);

    IAwaiter<IEither<string, (int StatusCode, byte[]? Body)>> SendPostRequest(Uri uri);

    /// <summary>Posts a JSON text.</summary>
    IAwaiter<IEither<string, (int StatusCode, byte[]? Body)>> SendPostRequest(Uri uri, string content);
}
