namespace Parvel.Game.Tests.Session;

public sealed class ConfigurationTests : SessionFixture
{
    private const string Regions = """ "regions":{"eu":"eu.test"} """;

    private readonly List<ShowUICommand> shown;

    public ConfigurationTests() => shown = Overhear<ShowUICommand>();

    [Theory]
    [InlineData($$$"""{"server_address":"https://a.test","server_port":null,{{{Regions}}} }""", 443)]
    [InlineData($$$"""{"server_address":"http://a.test",{{{Regions}}} }""", 80)]
    [InlineData($$$"""{"server_address":"a.test","server_port":9,{{{Regions}}} }""", 9)]
    [InlineData("""{"server_address":"http://a.test","regions":[]}""", null)]
    [InlineData($$$"""{"server_address":"",{{{Regions}}} }""", null)]
    [InlineData($$$"""{"server_address":"http://a.test","scheduled_server_restart":5,{{{Regions}}} }""", null)]
    public void TheVersionsEntryGivesAServerOrTheNotice(string entry, int? port)
    {
        Http.Then(200, """{"versions":{"7":""" + entry + "}}");
        var network = Read(tries: 1, seconds: 10);
        Assert.Equal((port, port is null ? 1 : 0), (network.GetClientConfigComponent()?.ServerPort, shown.Count));
        Assert.All(Reasons(), reason => Assert.Equal(DisconnectIdentifierMap.TechnicalRestart, reason));
    }

    /// <summary>A server that never sent the document is told as maintenance, whose text also covers a server out of reach.</summary>
    [Fact]
    public void ErrorPagesAndRubbishUseUpAttempts()
    {
        Http.Then(404, "{}").Then(200, "<html>");
        Read(tries: 3, seconds: 5);
        Assert.Equal((3, 0), (Http.Requests.Count, shown.Count));
        Assert.Contains("can't parse config", Assert.Single(Errors));

        Host.RunFor(10);
        Assert.Equal((3, 1), (Http.Requests.Count, shown.Count));
        Assert.Equal([DisconnectIdentifierMap.TechnicalRestart], Reasons());
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("-Off", 3)]
    public void AnAuthoredServerNeedsNoAttempts(string argument, int port)
    {
        Platform.Services.CommandLine = [argument];
        var network = Read(tries: 0, seconds: 5, ignoreRemote: true);
        Assert.Equal(port, network.GetClientConfigComponent().ServerPort);
        Assert.Empty(shown);
    }

    [Theory]
    [InlineData(30, 10, 10, "b", "b")]
    [InlineData(30, 20, null, "", "b")]
    [InlineData(null, null, null, "", "")]
    public void TheFastestRegionWinsOnceAllAreMeasuredOrTimeIsUp(int? a, int? b, int? c, string atOnce, string later)
    {
        Dictionary<string, int?> times = new()
        {
            ["a"] = a,
            ["b"] = b,
            ["c"] = c,
        };
        var config = new ClientConfigComponent
        {
            RegionUrls = times.Keys.ToDictionary(id => id),
            SelectRegionAttempts = 1,
        };
        Spawn(new SelectFastedClusterSystem { Measure = (_, host) => Task.FromResult(times[host]) })
            .AddQovaComponent(config);

        Host.RunFor(19.9, step: 0.1);
        Assert.Equal(atOnce, config.FastedRegionId);
        Host.RunFor(0.2, step: 0.1);
        Assert.Equal(later, config.FastedRegionId);

        times["c"] = 1;
        Host.RunFor(41, step: 0.1);
        Assert.Equal(later is "" ? "c" : later, config.FastedRegionId);
    }

    [Fact]
    public void RegionsAreMeasuredAgainOnlyWhileNoneHasAnswered()
    {
        var asked = 0;
        var config = new ClientConfigComponent
        {
            RegionUrls = new() { ["a"] = "a" },
            SelectRegionAttempts = 1,
        };
        Spawn(new SelectFastedClusterSystem { Measure = (_, _) => Task.FromResult(++asked < 3 ? null : (int?)5) })
            .AddQovaComponent(config);

        Host.RunFor(20.1, step: 0.1);
        Assert.Equal((2, ""), (asked, config.FastedRegionId));
        Host.RunFor(20, step: 0.1);
        Assert.Equal((3, "a"), (asked, config.FastedRegionId));

        // A battle lasts long after the choice: nothing is looked up or pinged in it.
        Host.RunFor(600, step: 1);
        Assert.Equal(3, asked);
    }

    [Fact]
    public void RegionsThatAllAnswerAtOnceLeaveNoTimeOutWaiting()
    {
        var timers = (EngineTimers)World.Timers;
        var waiting = timers.Waiting;
        var config = new ClientConfigComponent
        {
            RegionUrls = new() { ["a"] = "a", ["b"] = "b" },
            SelectRegionAttempts = 1,
        };
        Spawn(new SelectFastedClusterSystem { Measure = (_, host) => Task.FromResult<int?>(host is "a" ? 9 : 4) })
            .AddQovaComponent(config);
        Host.Step();

        Assert.Equal(("b", waiting), (config.FastedRegionId, timers.Waiting));
    }

    /// <summary>What each disconnect widget that was asked for is told once it has loaded.</summary>
    private int[] Reasons()
    {
        var told = new ToldReasons { Owner = Spawn() };
        told.Owner.ListenersService.AddListener<IReactCommand<InitDisconnectWidgetCommand>>(told, told);
        foreach (var show in shown.Where(show => show.UIIdentifier == UIIdentifierMap.DisconnectWidgetUIIdentifier))
            show.OnUILoad?.Invoke(told.Owner);
        return [.. told.Reasons];
    }

    internal sealed class ToldReasons : BaseSystem, IReactCommand<InitDisconnectWidgetCommand>
    {
        public List<int> Reasons { get; } = [];

        public void CommandReact(InitDisconnectWidgetCommand command) => Reasons.Add(command.Reason);
    }

    private EntityRef Read(int tries, double seconds, bool ignoreRemote = false)
    {
        var network = Spawn(
            new ClientVersionsConfigComponent
            {
                ConfigAddress = "http://config.test",
                ClientVersion = 7,
                ConfigReadTryCount = tries,
                IgnoreRemoteConfig = ignoreRemote,
            },
            new ServerConnectionsComponent
            {
                ServerConnectionBluePrints =
                [
                    new() { Port = 1 },
                    new() { Port = 2 },
                    new()
                    {
                        Port = 3,
                        Name = "Off",
                        IsActive = false,
                    },
                ],
            },
            new ClientVersionsReaderSystem { Transport = Http }
        );
        Host.RunFor(seconds);
        return network;
    }
}
