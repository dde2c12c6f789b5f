/*
 * Pins what HttpProtocol sends for each call and how it turns an answer into either a record or an
 * error text. Most tests script the answers and read the recorded requests, while one sends
 * through the real EngineHttpTransport to a loopback listener to see the bytes on the wire. The
 * last one feeds random statuses and bodies, for which any outcome but an exception or a null
 * record will do.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using CsCheck;
using Network;

namespace Parvel.Game.Tests.Session;

public sealed class GameApiTests : SessionFixture
{
    private const string Base = "http://game.test:81/api?a=1";

    /// <summary>
    /// Each use creates a new HttpProtocol over the same Http, so requests from several calls
    /// gather in one list and scripted answers reach whichever call comes next.
    /// </summary>
    private HttpProtocol Api => new(Http);

    [Fact]
    public void RequestsHaveTheAgreedAddressesAndBodies()
    {
        Api.Guest(Base, "d 1&é");
        Api.Login(Base, new GpgsAuthorizationInfo("j"));
        Api.Register(Base, "d", new GameCenterAuthorizationInfo("u", "s", "g", 7, null), "");
        Api.Bind(Base, "t", new ErrorAuthorizationInfo(), null);

        // The path of Base is replaced by that of the call, while its a=1 is kept ahead of the
        // added parameters. Metadata keeps the difference between an empty text and null.
        Assert.Equal(
            [
                "/guest?a=1&device_id=d+1%26%C3%A9",
                """/login?a=1 {"social":"gpgs_v1","jwt":"j"}""",
                """/register?a=1&device_id=d {"authorization_info":{"social":"game_center","public_key_url":"u","salt":"s","signature":"g","timestamp":7,"uid":null},"metadata":""}""",
                """/binding?a=1&auth_token=t {"authorization_info":{"social":"test","uid":null},"metadata":null}""",
            ],
            Http.Requests
        );
    }

    [Fact]
    public void TheQueryReachesTheWireAsItWasEncoded()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        // The result is not read, since the listener never answers; only the request line matters.
        // The escapes of ~ and ' must survive, which shows that the transport does not decode and
        // rewrite the address.
        new HttpProtocol(new EngineHttpTransport(5000)).Guest($"http://{server.LocalEndpoint}/", "a~b'c d");

        using var connection = server.AcceptTcpClient();
        var requestLine = new StreamReader(connection.GetStream()).ReadLine();
        Assert.Equal("POST /guest?device_id=a%7Eb%27c+d HTTP/1.1", requestLine);
    }

    /// <summary>
    /// Names are matched by case, so "Port" leaves the port at 0, and unknown names are ignored. A
    /// 400 gives its body as the error and a 422 its message, null if absent, while 204 and 503
    /// give only the status.
    /// </summary>
    [Theory]
    [InlineData(200, """{"host":"h","port":7,"extra":1}""", "h:7")]
    [InlineData(200, """{"host":"h","Port":7}""", "h:0")]
    [InlineData(200, """{"port":70000}""", "invalid_content")]
    [InlineData(200, """{"port":"7"}""", "invalid_content")]
    [InlineData(200, "null", "invalid_content")]
    [InlineData(200, "", "invalid_content")]
    [InlineData(204, "", "StatusCode is 204")]
    [InlineData(400, "database_not_found", "database_not_found")]
    [InlineData(422, """{"message":"banned"}""", "banned")]
    [InlineData(422, "{}", null)]
    [InlineData(422, "<html>", "invalid_content")]
    [InlineData(503, """{"message":"busy"}""", "StatusCode is 503")]
    public void AnswersBecomeRoomsOrErrorTexts(int status, string body, string? expected)
    {
        Http.Then(status, body);
        var answer = Api.Game(Base, "t").GetResult();
        Assert.Equal(expected, answer.IsLeft ? answer.AsLeft : $"{answer.AsRight.Host}:{answer.AsRight.Port}");
    }

    /// <summary>Whatever a server answers, each call ends in a record or an error text, and never in an exception.</summary>
    [Fact]
    public void AnyAnswerEndsInARecordOrAnErrorText()
    {
        // Besides valid JSON and plain noise, the third source adds a single stray byte to a valid
        // text, which reaches the end of the reader before anything can be wrong.
        var bodies = Gen.OneOf(
            JsonGen.Value(depth: 3).Select(Encoding.UTF8.GetBytes),
            Gen.Byte.Array[0, 200],
            Gen.Select(JsonGen.Value(depth: 2), Gen.Byte)
                .Select((text, rubbish) => Encoding.UTF8.GetBytes(text).Append(rubbish).ToArray())
        );
        Gen.Select(Gen.OneOf<int>(200, 204, 400, 422, 500), bodies)
            .Sample(
                (status, body) =>
                {
                    // Two answers are scripted because two calls follow, one for each.
                    var api = new HttpProtocol(new ScriptedHttp().Then(status, body).Then(status, body));
                    var room = api.Game(Base, "t").GetResult();
                    var token = api.Guest(Base, "d").GetResult();
                    return (room.IsLeft || room.AsRight is not null) && (token.IsLeft || token.AsRight is not null);
                },
                iter: 2000
            );
    }
}
