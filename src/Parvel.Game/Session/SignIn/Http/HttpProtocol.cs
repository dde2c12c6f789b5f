/*
 * Turns each API call into a POST request and its answer into a typed record or an error text. A
 * call builds its address with BuildUri, hands it to the transport, and passes the pending
 * exchange to Await or AwaitUnit. A transport failure comes back unchanged as the left side, and
 * an unexpected status goes through ProcessError. Malformed JSON in an answer also ends as text,
 * so callers check the left side instead of catching JsonException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Network;
using Parvel.Http;
using Exchange = Foundation.IAwaiter<Foundation.IEither<string, (int StatusCode, byte[]? Body)>>;

namespace Parvel;

/// <summary>The game API over a transport. Its addresses carry tokens: never log one.</summary>
public sealed class HttpProtocol(IHttpTransport transport) : IHttpProtocol
{
    private const string InvalidContent = "invalid_content";
    private const string DeviceId = "device_id";
    private const string AuthToken = "auth_token";

    // A parsed address would turn an escaped unreserved byte such as %7E back into its character.
    private static readonly UriCreationOptions AsEncoded = new()
    {
        DangerousDisablePathAndQueryCanonicalization = true,
    };

    public IAwaiter<IEither<string, TokenResponse>> Guest(string baseUrl, string deviceId) =>
        Await(
            transport.SendPostRequest(BuildUri(baseUrl, "guest", (DeviceId, deviceId))),
            Context.Default.TokenResponse
        );

    public IAwaiter<IEither<string, GameResponse>> Game(string baseUrl, string authToken) =>
        Await(
            transport.SendPostRequest(BuildUri(baseUrl, "game", (AuthToken, authToken))),
            Context.Default.GameResponse
        );

    public IAwaiter<IEither<string, TokenResponse>> Register(
        string baseUrl,
        string deviceId,
        IAuthorizationInfo info,
        string? metadata
    ) =>
        Await(Post(BuildUri(baseUrl, "register", (DeviceId, deviceId)), info, metadata), Context.Default.TokenResponse);

    public IAwaiter<IEither<string, TokenResponse>> Login(string baseUrl, IAuthorizationInfo info)
    {
        // Serialized by the interface's description, which applies its list of derived types; the
        // class's own fields would be missing without that list.
        var body = JsonSerializer.Serialize(info, Context.Default.IAuthorizationInfo);
        return Await(transport.SendPostRequest(BuildUri(baseUrl, "login"), body), Context.Default.TokenResponse);
    }

    public IAwaiter<IEither<string, Unit>> Bind(
        string baseUrl,
        string authToken,
        IAuthorizationInfo info,
        string? metadata
    ) => AwaitUnit(Post(BuildUri(baseUrl, "binding", (AuthToken, authToken)), info, metadata));

    /// <summary>The base address with its path replaced and the parameters added to its query.</summary>
    public static Uri BuildUri(string baseUrl, string path, params (string Name, string Value)[] parameters)
    {
        // A path in the base address is lost: a base that ends in /v1 with the path "guest" gives
        // /guest. The query is kept.
        var address = new UriBuilder(baseUrl) { Path = path };
        if (parameters.Length > 0)
        {
            // Old parameters come first, and a repeated name is kept twice. Their values were
            // decoded by ReadQuery, so encoding them here does not escape them twice: the query
            // a=x%20y with device_id "d 1" added gives a=x+y&device_id=d+1. Names are copied as
            // they stand.
            var pairs = ReadQuery(address.Query).Concat(parameters);
            address.Query = string.Join('&', pairs.Select(pair => $"{pair.Name}={WebUtility.UrlEncode(pair.Value)}"));
        }

        return new Uri(address.ToString(), AsEncoded);
    }

    /// <summary>
    /// Splits at the first equals sign only, so a=b=c reads as the name a with the value b=c. A
    /// bare name gets an empty value and is written back with an equals sign.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> ReadQuery(string query) =>
        query
            .TrimStart('?')
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Select(pair => (pair[0], pair is [_, var value] ? WebUtility.UrlDecode(value) : ""));

    private static async IAwaiter<IEither<string, T>> Await<T>(Exchange exchange, JsonTypeInfo<T> description)
    {
        var answer = await exchange;
        if (answer.IsLeft)
            return new Left<string, T>(answer.AsLeft);

        var (status, body) = answer.AsRight;
        // Nothing but 200 is read as a record; a 204 here becomes the text "StatusCode is 204".
        if (status != (int)HttpStatusCode.OK)
            return ProcessError<T>(status, body);

        return TryJsonDeserialize(body, description, out var record)
            ? new Right<string, T>(record)
            : new Left<string, T>(InvalidContent);
    }

    private static async IAwaiter<IEither<string, Unit>> AwaitUnit(Exchange exchange)
    {
        var answer = await exchange;
        if (answer.IsLeft)
            return new Left<string, Unit>(answer.AsLeft);

        var (status, body) = answer.AsRight;
        // Success is 204 alone, and its body is not looked at; a 200 counts as an error.
        return status == (int)HttpStatusCode.NoContent ? Consts.UnitRight : ProcessError<Unit>(status, body);
    }

    /// <summary>
    /// A 400 gives its body as plain text, and a 422 gives the message from its JSON, or
    /// "invalid_content" if that cannot be parsed. Any other status ignores the body, so 503 gives
    /// "StatusCode is 503".
    /// </summary>
    private static Left<string, T> ProcessError<T>(int status, byte[]? body) =>
        new(
            (HttpStatusCode)status switch
            {
                HttpStatusCode.BadRequest => Encoding.UTF8.GetString(body ?? []),
                HttpStatusCode.UnprocessableContent => TryJsonDeserialize(
                    body,
                    Context.Default.ErrorResponse,
                    out var error
                )
                    ? error.Message!
                    : InvalidContent,
                _ => $"StatusCode is {status}",
            }
        );

    private static bool TryJsonDeserialize<T>(
        byte[]? body,
        JsonTypeInfo<T> description,
        [NotNullWhen(true)] out T? record
    )
    {
        try
        {
            // A missing body is read as an empty one, which is not valid JSON and so ends in the
            // catch below.
            record = JsonSerializer.Deserialize(body ?? [], description);
        }
        catch (JsonException)
        {
            record = default;
        }

        // The JSON literal null parses without an exception but leaves no record, so it counts as
        // a failure too.
        return record is not null;
    }

    private Exchange Post(Uri address, IAuthorizationInfo info, string? metadata) =>
        transport.SendPostRequest(
            address,
            JsonSerializer.Serialize(new FullAuthorizationInfo(info, metadata), Context.Default.FullAuthorizationInfo)
        );
}
