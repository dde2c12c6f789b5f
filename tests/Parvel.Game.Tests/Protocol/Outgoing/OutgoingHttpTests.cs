using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Network;
using Response = Foundation.IAwaiter<Foundation.IEither<string, (int StatusCode, byte[]? Body)>>;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>Every call of the game API as the server receives it: the method, the path, the query and the JSON body.</summary>
public sealed class OutgoingHttpTests
{
    private const string Base = "http://127.0.0.1:7000/config.json?region=eu";

    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly IAuthorizationInfo Games = new GpgsAuthorizationInfo("e.y.j");

    public static TheoryData<string> Names => [.. Rows.Select(row => row.Name)];

    /// <summary>
    /// Query values are form-encoded over UTF-8: letters, digits and - _ . ! * ( ) stay, a space is a +, and every other
    /// byte is %XX. Bodies are compact, with members in declared order and an absent text as null.
    /// </summary>
    private static IEnumerable<Row> Rows =>
        [
            new(
                "Guest",
                api => api.Guest(Base, "d-1_.!*() ~é/"),
                "/guest?region=eu&device_id=d-1_.!*()+%7E%C3%A9%2F",
                null
            ),
            new("Game", api => api.Game(Base, "a=b&c"), "/game?region=eu&auth_token=a%3Db%26c", null),
            new(
                "Register",
                api => api.Register(Base, "dev", Games, "{\"os\":\"linux\"}"),
                "/register?region=eu&device_id=dev",
                """{"authorization_info":{"social":"gpgs_v1","jwt":"e.y.j"},"metadata":"{\"os\":\"linux\"}"}"""
            ),
            new("Login", api => api.Login(Base, Games), "/login?region=eu", """{"social":"gpgs_v1","jwt":"e.y.j"}"""),
            new(
                "Bind",
                api => api.Bind(Base, "tok", Games, null),
                "/binding?region=eu&auth_token=tok",
                """{"authorization_info":{"social":"gpgs_v1","jwt":"e.y.j"},"metadata":null}"""
            ),
        ];

    /// <summary>Each kind of proof as it stands in a login body.</summary>
    private static IEnumerable<(IAuthorizationInfo Proof, string Json)> Proofs =>
        [
            (Games, """{"social":"gpgs_v1","jwt":"e.y.j"}"""),
            (new AppleSignInAuthorizationInfo("a.b.c"), """{"social":"apple_sign_in","jwt":"a.b.c"}"""),
            (
                new GameCenterAuthorizationInfo("https://keys/1", "c2FsdA==", "c2ln", 1_767_000_000_123, "G:1"),
                """{"social":"game_center","public_key_url":"https://keys/1","salt":"c2FsdA==","signature":"c2ln","timestamp":1767000000123,"uid":"G:1"}"""
            ),
            (new SteamAuthorizationInfo("14000000"), """{"social":"steam","ticket":"14000000"}"""),
            (new TestAuthorizationInfo("tester"), """{"social":"test","uid":"tester"}"""),
            (new ErrorAuthorizationInfo(), """{"social":"test","uid":null}"""),
        ];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheServerReadsEachCallAsTheApiSays(string name)
    {
        var row = Rows.Single(row => row.Name == name);
        var transport = new Recorder();

        row.Call(new HttpProtocol(transport));

        var (method, target, body) = Assert.Single(transport.Requests);
        Assert.Equal(("POST", row.Target, AsServerReads(row.Body)), (method, target, AsServerReads(body)));
    }

    [Fact]
    public void EveryKindOfProofIsWrittenWithItsOwnMembers()
    {
        var transport = new Recorder();
        var api = new HttpProtocol(transport);

        foreach (var (proof, _) in Proofs)
            api.Login(Base, proof);

        Assert.Equal(
            Proofs.Select(proof => AsServerReads(proof.Json)),
            transport.Requests.Select(request => AsServerReads(request.Body))
        );
    }

    [Fact]
    public void EveryCallAndKindOfProofHasARow()
    {
        Assert.Equal(
            typeof(IHttpProtocol).GetMethods().Select(call => call.Name).Order(),
            Rows.Select(row => row.Name).Order()
        );
        Assert.Equal(
            typeof(IAuthorizationInfo)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAuthorizationInfo)))
                .Select(type => type.Name)
                .Order(),
            Proofs.Select(proof => proof.Proof.GetType().Name).Order()
        );
    }

    /// <summary>The members in the order written, each value as a reader takes it, whatever its escapes.</summary>
    private static string? AsServerReads(string? json) =>
        json is null ? null : JsonNode.Parse(json)!.ToJsonString(Plain);

    private sealed record Row(string Name, Action<IHttpProtocol> Call, string Target, string? Body);

    /// <summary>Keeps each request as it goes on the wire: the request line's target is the path and query.</summary>
    private sealed class Recorder : IHttpTransport
    {
        public List<(string Method, string Target, string? Body)> Requests { get; } = [];

        public Response SendGetRequest(Uri uri) => Keep("GET", uri, null);

        public Response SendPostRequest(Uri uri) => Keep("POST", uri, null);

        public Response SendPostRequest(Uri uri, string content) => Keep("POST", uri, content);

        private Response Keep(string method, Uri uri, string? body)
        {
            Requests.Add((method, uri.PathAndQuery, body));
            return new Left<string, (int, byte[]?)>("unreachable").ToAsync();
        }
    }
}
