/*
 * Tests the attribution proxy and the system that feeds it, with a recording service in the
 * platform's place. One group of tests calls the proxy directly to make, open and finish invite
 * links; the other sends match and tutorial commands to the system and reads the recorded events.
 * The constructor sets up one proxy for each test, and it must be destroyed afterwards because the
 * proxy is reached through a static instance.
 */
using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

public sealed class AttributionTests : SessionFixture, IDisposable
{
    private const string PartyLink = "party_invite";

    private readonly RecordingTelemetry service = new();
    private readonly AppsFlyerMobileProxyMonoComponent proxy;

    /// <summary>
    /// The services are replaced before the proxy is made and initialised, so that the key and the
    /// app id reach the recording one.
    /// </summary>
    public AttributionTests()
    {
        var services = Host.Module<PlatformServices>();
        services.Attribution = service;
        services.InviteLinks = new LocalInviteLinks();
        proxy = SceneObject.Create("Proxy").Add(new AppsFlyerMobileProxyMonoComponent());
        proxy.Init(
            World.Debug,
            "Rw8mQz4NfX6bLc2VhJ9sG",
            "com.parvel.game",
            new AppsFlyerInvitationConfig
            {
                InvitationParameters = new() { [DeepLinkType.InviteParty] = new(PartyLink, PartyLink) },
            }
        );
    }

    private IEnumerable<string> Sent => service.Events.Select(e => e.Name);

    [Fact]
    public void ASecondProxyLeavesTheFirstInPlace()
    {
        // Counted while only the first proxy exists; an equal count afterwards shows that the
        // second left no listener behind.
        var listeners = Host.Module<PlatformServices>().DeepLinkOpened.Count;
        var second = SceneObject.Create("Second").Add(new AppsFlyerMobileProxyMonoComponent());
        Host.Step();

        Assert.Same(proxy, AppsFlyerProxyMonoComponent.Instance);
        Assert.True(second.IsGone());
        Assert.Equal(listeners, Host.Module<PlatformServices>().DeepLinkOpened.Count);
        Assert.Equal(("Rw8mQz4NfX6bLc2VhJ9sG", "com.parvel.game"), (service.Key, service.Settings["app_id"]));
    }

    [Fact]
    public async Task ALinkAskedForWhileAnotherIsMadeIsRefusedAndTheFirstStillComes()
    {
        var slow = new SlowInviteLinks();
        Host.Module<PlatformServices>().InviteLinks = slow;

        // Not awaited, because its answer is still held back. The second request therefore meets
        // one in progress and is refused without reaching the service.
        var first = proxy.GenerateInviteLink(DeepLinkType.InviteParty, new() { ["inviter"] = "1" });
        var second = await proxy.GenerateInviteLink(DeepLinkType.InviteParty, new() { ["inviter"] = "2" });
        slow.Answer.SetResult("parvel://invite?inviter=1");

        Assert.Equal("generate_link_in_process", second.AsLeft);
        Assert.Equal("parvel://invite?inviter=1", (await first).AsRight);
        Assert.Equal("1", slow.Asked.Single()["inviter"]);
        // A finished request must free the proxy for the next. This one ends at once, since the
        // answer is already set.
        Assert.True((await proxy.GenerateInviteLink(DeepLinkType.InviteParty, new())).IsRight);
    }

    /// <summary>
    /// Hands every caller the same task, which stays open until the test sets Answer.
    /// </summary>
    private sealed class SlowInviteLinks : IInviteLinks
    {
        public TaskCompletionSource<string?> Answer { get; } = new();
        public List<IReadOnlyDictionary<string, string>> Asked { get; } = [];

        public Task<string?> Create(IReadOnlyDictionary<string, string> parameters)
        {
            Asked.Add(parameters);
            return Answer.Task;
        }
    }

    [Fact]
    public async Task AnInviteLinkComesBackAsADeepLinkOfItsKind()
    {
        // The space and the ampersand would break a link's query if they were not escaped, and
        // must come back unchanged.
        var made = await proxy.GenerateInviteLink(
            DeepLinkType.InviteParty,
            new() { ["inviter"] = "100042", ["x"] = "a b&c" }
        );
        var link = made.AsRight;
        // Making a link does not count as opening it. Once opened, its data waits under its kind
        // until DeepLinkProcessed removes it, and holds a channel that the caller did not pass.
        Assert.False(proxy.TryGetDeepLinks(DeepLinkType.InviteParty, out _));

        proxy.OpenedByLink(link);
        Assert.True(proxy.TryGetDeepLinks(DeepLinkType.InviteParty, out var data));
        Assert.Equal(
            ("100042", "a b&c", "af_invite"),
            (data["inviter"].AsString(), data["x"].AsString(), data["channel"].AsString())
        );

        proxy.DeepLinkProcessed(DeepLinkType.InviteParty);
        Assert.False(proxy.TryGetDeepLinks(DeepLinkType.InviteParty, out _));
    }

    [Fact]
    public void AnUnknownOrBrokenDeepLinkIsKeptApartOrIgnored()
    {
        // Only the first input is kept, under Undefined, as its target is unknown. The second
        // names a known target but is marked as no deep link, and the last two cannot be read;
        // none of them logs an error.
        proxy.OnAppOpenAttribution("""{"af_deeplink": true, "af_dp": "elsewhere"}""");
        proxy.OnAppOpenAttribution("""{"af_deeplink": false, "af_dp": "party_invite"}""");
        proxy.OnAppOpenAttribution("not json");
        proxy.OpenedByLink("not a link");

        Assert.True(proxy.TryGetDeepLinks(DeepLinkType.Undefined, out _));
        Assert.False(proxy.TryGetDeepLinks(DeepLinkType.InviteParty, out _));
        Assert.Empty(Errors);

        // One link of this kind is still waiting, so the newcomer is dropped with a single logged
        // error.
        proxy.OnAppOpenAttribution("""{"af_deeplink": true, "af_dp": "elsewhere", "n": 2}""");
        Assert.False(proxy.DeepLinks[DeepLinkType.Undefined].TryGetValue("n", out _), "the first link stays");
        Assert.Single(Errors);
    }

    [Fact]
    public void AMatchIsReportedAndLeftOnlyIfItDidNotEnd()
    {
        var system = new AppsFlyerProxySystem();
        Spawn(new AppsFlyerInitComponent { DevKey = "Rw8mQz4NfX6bLc2VhJ9sG" }, system);

        // Match 5 starts and is lost, so the disconnect after it is silent. Match 6 starts and has
        // no result, so the first disconnect reports a leave and the second finds no match open.
        // Only tutorial step 0 is reported. The loss, at index 1, still carries the id given at
        // the start.
        system.CommandGlobalNetworkReact(new AllClientsSyncEndedNetworkCommand(5), default);
        system.CommandGlobalNetworkReact(new GameOverInfoCommand(IsWin: false, default), default);
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));
        system.CommandGlobalNetworkReact(new AllClientsSyncEndedNetworkCommand(6), default);
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));
        system.CommandGlobalNetworkReact(new SetupTutorialCommand(0), default);
        system.CommandGlobalNetworkReact(new SetupTutorialCommand(2), default);

        Assert.Equal(["match_start", "match_loose", "match_start", "match_leave", "tutorial_start"], Sent);
        Assert.Equal("5", service.Events.ElementAt(1).Values["battle_id"]);
        Assert.Equal("uncorrected", PropertyAfter(() => system.CommandReact(new DevToDevInitializedCommand())));
    }

    [Fact]
    public void WithoutAKeyNothingIsMadeOrSent()
    {
        var system = new AppsFlyerProxySystem();
        var entity = Spawn(new AppsFlyerInitComponent { DevKey = "" }, system);
        World.Command(new SkipTutorialCommand());

        // The system has taken itself off its entity, so the command above found nobody to report
        // it.
        Assert.False(entity.TryGetSystem<AppsFlyerProxySystem>(out _));
        Assert.Empty(service.Events);
    }

    /// <summary>
    /// Listing the interface again on the class makes this the method run through IDisposable. The
    /// proxy goes first, since one left in the static instance would keep the next test's proxy
    /// out. The inner call reaches the inherited public Dispose, not this method.
    /// </summary>
    void IDisposable.Dispose()
    {
        proxy.SceneObject.DestroyNow();
        Dispose();
    }

    /// <summary>
    /// The action runs before the property is read, so the value is the one it has just set.
    /// </summary>
    private object? PropertyAfter(Action action)
    {
        action();
        return ((RecordingTelemetry)Host.Module<PlatformServices>().Attribution).Properties["other_id"];
    }
}
