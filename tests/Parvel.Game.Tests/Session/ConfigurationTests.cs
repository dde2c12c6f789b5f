using System.Text;
using CsCheck;

namespace Parvel.Game.Tests.Session;

public sealed class ConfigurationTests : SessionFixture
{
    private const string Regions = """ "regions":{"eu":"eu.test"} """;

    /// <summary>Room for the reason and a short quote of the body, but not for the body itself.</summary>
    private const int LongestLine = 400;

    private readonly List<ShowUICommand> shown;
    private readonly List<string> logged = [];

    public ConfigurationTests()
    {
        shown = Overhear<ShowUICommand>();
        Host.Logger.Written += entry => logged.Add(entry.ToString());
    }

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
        var page = "<html>" + string.Concat(Enumerable.Repeat("<p>\u202Elost\n</p>", 2000));
        Http.Then(404, "{}").Then(200, page).Then(200, page).Then(200, "").Then(200, "\u0001\u00FF garbage");
        Read(tries: 5, seconds: 9);
        Assert.Equal((5, 0), (Http.Requests.Count, shown.Count));
        Assert.Contains("can't parse config", Assert.Single(Errors));

        Host.RunFor(10);
        Assert.Equal((5, 1), (Http.Requests.Count, shown.Count));
        Assert.Equal([DisconnectIdentifierMap.TechnicalRestart], Reasons());
        Assert.Contains(logged, line => line.Contains("after 5 attempts", StringComparison.Ordinal));
        AssertLogIsShortAndPlain();
    }

    [Theory]
    [InlineData("""{"versions":5}""", "\"versions\" is a number")]
    [InlineData("""[{"versions":{}}]""", "a list, not an object")]
    [InlineData("\"versions\"", "a text, not an object")]
    [InlineData("""{"versions":{"7":true}}""", "entry for version 7 is a flag")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":5,{{{{Regions}}}} }}}""", "\"server_address\" is a number")]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","server_port":true,{{{{Regions}}}} }}}""",
        "\"server_port\" is a flag"
    )]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","server_port":"9",{{{{Regions}}}} }}}""",
        "\"server_port\" is a text"
    )]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","server_port":1.5,{{{{Regions}}}} }}}""",
        "not a whole number"
    )]
    [InlineData(
        """{"versions":{"7":{"server_address":"a.test","regions":{"eu":5}}}}""",
        "the region \"eu\" is a number"
    )]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":"eu"}}}""", "\"regions\" is a text")]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","select_region_attempts":0,{{{{Regions}}}} }}}""",
        "allows no attempt"
    )]
    public void ADocumentOfTheWrongShapeEndsInTheNoticeAndOneError(string document, string problem)
    {
        Http.Then(200, document);
        Read(tries: 3, seconds: 30);

        Assert.Equal((1, 1), (Http.Requests.Count, shown.Count));
        Assert.Equal([DisconnectIdentifierMap.TechnicalRestart], Reasons());
        Assert.Contains(problem, Assert.Single(Errors), StringComparison.Ordinal);
        AssertLogIsShortAndPlain();
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"versions":{"8":{}}}""")]
    [InlineData("""{"versions":{"7":null}}""")]
    public void ADocumentWithoutThisVersionAsksForAnUpdate(string document)
    {
        Http.Then(200, document);
        Read(tries: 3, seconds: 10);
        Assert.Equal([DisconnectIdentifierMap.InvalidVersion], Reasons());
        Assert.Empty(Errors);
    }

    /// <summary>Whatever the document holds, the client either finds its server or shows one notice, and says why in few words.</summary>
    [Fact]
    public void AnyDocumentEndsInAServerOrOneNotice()
    {
        var documents = Gen.OneOf(
            JsonGen.Value(depth: 3).Select(value => $$$"""{"versions":{"7":{{{value}}}}}"""),
            JsonGen.Value(depth: 4),
            Gen.Byte.Array[0, 300].Select(bytes => Encoding.Latin1.GetString(bytes))
        );
        documents.Sample(
            document =>
            {
                using var fresh = new ConfigurationTests();
                fresh.Http.Then(200, document);
                var network = fresh.Read(tries: 2, seconds: 10);

                var isConfigured = network.GetClientConfigComponent() is not null;
                Assert.Equal(isConfigured ? 0 : 1, fresh.shown.Count);
                Assert.DoesNotContain(fresh.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
                Assert.InRange(fresh.Errors.Count, 0, 1);
                fresh.AssertLogIsShortAndPlain();
            },
            iter: 300,
            threads: 1
        );
    }

    private void AssertLogIsShortAndPlain() =>
        Assert.All(
            logged,
            line =>
            {
                Assert.InRange(line.Length, 1, LongestLine);
                Assert.DoesNotContain(line, character => char.IsControl(character) || character == '\u202E');
            }
        );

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

        // Two rounds without an answer, then the choice: a line for the first and one for the choice.
        Assert.Collection(
            logged,
            line => Assert.Contains("Measuring the regions \"a\" failed: \"none answered\"", line),
            line => Assert.Contains("Measuring the regions worked again", line)
        );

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
