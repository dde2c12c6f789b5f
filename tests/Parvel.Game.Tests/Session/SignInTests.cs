/*
 * Checks how a player signs in and obtains a room, and how a guest is bound to a store account.
 * Each test sets the stored login and the store's player, queues the server's answers in the order
 * they will be used, and then drives the world with network ticks. The outcome is read from the
 * paths requested, the login left on the player and the connection commands overheard. The
 * constructor binds its listeners before it spawns the connection provider, so the first command
 * is heard too.
 */
namespace Parvel.Game.Tests.Session;

public sealed class SignInTests : SessionFixture
{
    private const string Room = """{"uid":"u1","token":"k","host":"h","port":7}""";

    private readonly Store store = new();
    private readonly List<AddOrUpdateConnectionCommand> rooms;

    public SignInTests()
    {
        Platform.Services.StoreSignIn = store;
        SocialManager.Init(World.Debug, new GoogleSocialImpl(), new GuestSocialImpl());
        rooms = Overhear<AddOrUpdateConnectionCommand>();
        var hosts = new RoomHost { Owner = Spawn() };
        World.BindReactGlobalCommand(hosts, hosts);
        Spawn(new UserConnectionProviderSystem())
            .AddQovaComponent(
                new NetworkInfoComponent { HttpUrl = "http://game.test", HttpProtocol = new HttpProtocol(Http) }
            );
    }

    private QVDAuthComponent Auth => Player.GetQVDAuthComponent();

    /// <summary>
    /// Token, kind of login and account id, in the order that the tests compare them.
    /// </summary>
    private (string?, string?, string?) Stored => (Auth.AuthToken, Auth.Social, Auth.SocialId);

    /// <summary>
    /// Cuts each request at its first question mark or space, so queries and bodies do not take
    /// part in the comparison.
    /// </summary>
    private string Calls => string.Join(' ', Http.Requests.Select(request => request.Split('?', ' ')[0]));

    /// <summary>
    /// In the third row the store still reports p1, so the stored token goes straight to /game. In
    /// the fourth it reports p2, so a new login comes first; with no store player the account falls
    /// back to a guest. The last row shows that a login stored as "google" is renewed and kept as
    /// "gpgs_v1".
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "/guest /game", "guest")]
    [InlineData("guest", null, "p1", "/game", "guest")]
    [InlineData("gpgs_v1", "p1", "p1", "/game", "gpgs_v1")]
    [InlineData("gpgs_v1", "p1", "p2", "/login /game", "gpgs_v1")]
    [InlineData("gpgs_v1", "p1", null, "/guest /game", "guest")]
    [InlineData("google", "p1", "p1", "/login /game", "gpgs_v1")]
    public void AStoredLoginIsUsedWhileItIsStillThePlayers(
        string? social,
        string? id,
        string? atStore,
        string calls,
        string kind
    )
    {
        (Auth.AuthToken, Auth.Social, Auth.SocialId, store.PlayerId) = (
            social is null ? null : "old",
            social,
            id,
            atStore
        );
        // Answers are used strictly in order, so a token is queued only when some call precedes
        // /game; otherwise the room lookup would receive it.
        if (calls != "/game")
            Http.Then(200, Token("new"));
        Http.Then(200, Room);

        Tick(1);

        Assert.Equal((calls, kind), (Calls, Auth.Social));
        // The pattern matches exactly one command; none or several give the default tuple and fail
        // the comparison.
        Assert.Equal(
            ("u1", "h", 7, "k"),
            rooms is [{ Data: var room }] ? (room.RoomId, room.Host, room.Port, room.Token) : default
        );
    }

    /// <summary>
    /// The four answers meet four calls: login and register get 400, guest gets the token "g", and
    /// /game gets the room. The guest ends with no account id.
    /// </summary>
    [Fact]
    public void ARefusedPlatformAccountRegistersAndThenFallsBackToTheGuest()
    {
        store.PlayerId = "p1";
        Http.Then(400).Then(400).Then(200, Token("g")).Then(200, Room);
        Tick(1);
        Assert.Equal(("/login /register /guest /game", ("g", "guest", null)), (Calls, Stored));
    }

    /// <summary>
    /// The first tick stops at 4.9 seconds, before the retry, and the second passes 5. Only status
    /// 400 with database_not_found drops the login and asks for a guest; the same body with 500
    /// keeps it. A 200 whose host is "fail" counts as a failed lookup. The retry finds the queue
    /// empty, so no room is announced.
    /// </summary>
    [Theory]
    [InlineData(400, "database_not_found", "/game /guest")]
    [InlineData(500, "database_not_found", "/game /game")]
    [InlineData(200, """{"uid":"u1","host":"fail"}""", "/game /game")]
    public void AFailedLookupIsRetriedAfterFiveSecondsAndOnlyAnUnknownAccountIsDropped(
        int status,
        string body,
        string calls
    )
    {
        (Auth.AuthToken, Auth.Social) = ("old", "guest");
        Http.Then(status, body);

        Tick(4.9);
        Assert.Equal("/game", Calls);
        Tick(0.3);
        Assert.Equal(calls, Calls);
        Assert.Empty(rooms);
    }

    [Fact]
    public void AServerThatKeepsAnsweringRubbishIsAskedAgainWithoutAWord()
    {
        (Auth.AuthToken, Auth.Social) = ("old", "guest");
        var lines = new List<string>();
        Host.Logger.Written += entry => lines.Add($"{entry.Severity} {entry.Message}");
        foreach (var _ in Enumerable.Range(0, 4))
            Http.Then(200, "<html>");
        Http.Then(500, "").Then(200, Room);

        // Five bad answers with five seconds between attempts put the sixth, good one at about 25
        // seconds, inside the 31. The line list takes entries of every severity, so even a warning
        // would fail the test.
        Tick(31);

        Assert.Single(rooms);
        Assert.Empty(lines);
    }

    /// <summary>
    /// In the first row the login succeeds, so its token replaces "mine" and the second answer
    /// stays unused. In the second the login is refused and 204 links the account while "mine"
    /// stays. In the third, 200 in place of 204 is a refusal: the guest remains, with no save and
    /// no restart.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "theirs", null)]
    [InlineData(400, 204, "mine", null)]
    [InlineData(400, 200, "mine", "StatusCode is 200")]
    public void BindingLinksOrSwitchesTheAccountAndRestarts(int login, int binding, string token, string? refusal)
    {
        (Auth.AuthToken, Auth.Social, store.PlayerId) = ("mine", "guest", "p1");
        Http.Then(login, Token("theirs")).Then(binding);
        var (saves, restarts) = (Overhear<SaveGlobalCommand>(), Overhear<RestartGameCommand>());
        IEither<BindLeft, Unit>? result = null;

        World.Command(new ConnectSocialCommand(SocialInfo.Google, answer => result = answer));
        Host.RunUntil(() => result is not null);

        var changes = refusal is null ? 1 : 0;
        Assert.Equal(refusal, result!.IsLeft ? ((BindLeft.Gh)result.AsLeft).BindLeft : null);
        Assert.Equal(refusal is null ? (token, "gpgs_v1", "p1") : (token, "guest", null), Stored);
        Assert.Equal((changes, changes), (saves.Count, restarts.Count));
    }

    [Fact]
    public void TheSocialsAreThoseOfTheBuildWhetherOrNotTheDeviceHasAStore()
    {
        Assert.Equal([SocialInfo.Google, SocialInfo.Guest], SocialManager.Infos);

        Platform.Services.StoreSignIn = new NoStoreSignIn();
        Assert.Equal([SocialInfo.Google, SocialInfo.Guest], SocialManager.Infos);
    }

    [Fact]
    public void ATaggedEntityWithoutAHostOrAnAttemptIsGivenOne()
    {
        (Auth.AuthToken, Auth.Social) = ("old", "guest");
        Spawn(new UserConnectionTagComponent());
        Http.Then(200, Room);

        Tick(0.1);

        Assert.Equal("/game", Calls);
        Assert.Single(rooms);
    }

    /// <summary>
    /// The doubled dollar sign makes double braces the placeholder, so single braces stay literal
    /// JSON: Token("g") gives {"auth_token":"g"}.
    /// </summary>
    private static string Token(string token) => $$"""{"auth_token":"{{token}}"}""";

    /// <summary>
    /// Sends a network tick before each engine step. The time is read again on every pass, so the
    /// loop ends on the first step that reaches the end and may run slightly past it.
    /// </summary>
    private void Tick(double seconds)
    {
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; Host.Step())
            World.Command(new NetworkTickCommand());
    }

    /// <summary>Puts the room's host on the user connection, as the world's connection system does.</summary>
    internal sealed class RoomHost : BaseSystem, IReactGlobalCommand<AddOrUpdateConnectionCommand>
    {
        public void CommandGlobalReact(AddOrUpdateConnectionCommand command) =>
            Owner
                .World.GetSingleComponent<UserConnectionTagComponent>()
                ?.Owner.GetOrAddComponent<ConnectionHostComponent>();
    }

    private sealed class Store : IStoreSignIn
    {
        public string? PlayerId { get; set; }

        public StoreAccount? Account { get; private set; }

        public void Activate(StoreSignInOptions options) { }

        /// <summary>
        /// Completes a frame later, so Account still holds its previous value right after the call.
        /// With no PlayerId, signing in sets it to null.
        /// </summary>
        public async Task SignIn(bool silent)
        {
            await MainThread.NextFrame();
            Account = PlayerId is null ? null : new StoreAccount(PlayerId, "Name", "jwt");
        }
    }
}
