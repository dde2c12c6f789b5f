/*
 * Runs the client's configuration reader and region selector in a simulated host, with canned HTTP
 * answers and stubbed measurements, and checks the resulting server, the notices shown and the
 * lines logged. The document tests queue answers first, then call Read, which spawns the reader
 * and advances the host's time; Reasons afterwards replays the captured UI commands to learn what
 * each notice said. The region tests spawn the selector directly and step time around its limit of
 * about twenty seconds. The restart limits are checked on a bare component with a fixed clock.
 */
using System.Globalization;
using System.Text;
using CsCheck;
using static QOVAFramework.Engine.DisconnectIdentifierMap;

namespace Parvel.Game.Tests.Session;

/// <summary>
/// Each instance collects its own shown commands and log lines from construction on, so a test that
/// needs a clean count must use a new instance.
/// </summary>
public sealed class ConfigurationTests : SessionFixture
{
    /// <summary>
    /// A fragment of an entry, put into the documents below. They use four dollar signs so that the
    /// JSON's own runs of closing braces are not taken for the end of an interpolation.
    /// </summary>
    private const string Regions = """ "regions":{"eu":"eu.test"} """;

    private readonly List<ShowUICommand> shown;
    private readonly List<string> logged = [];

    public ConfigurationTests()
    {
        // Listening starts before any system is spawned, so no notice or log line of a test is
        // missed.
        shown = Overhear<ShowUICommand>();
        Host.Logger.Written += entry => logged.Add(entry.ToString());
    }

    /// <summary>
    /// A `versions` or an entry that is missing or of another kind is no entry, and asks for an update; a member of
    /// the entry that is missing, null or of another kind takes its default. A restart that is close, or an entry that
    /// lacks its server or its regions, or gives them of another kind, is "can't play right now"; a server and regions
    /// that are there are read as they stand. None of these logs a line.
    /// </summary>
    [Theory]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"https://a.test","server_port":null,{{{{Regions}}}} }}}""",
        "443"
    )]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"http://a.test",{{{{Regions}}}} }}}""", "80")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a.test","server_port":9,{{{{Regions}}}} }}}""", "9")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a.test","server_port":"9",{{{{Regions}}}} }}}""", "80")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"https://a","server_port":true,{{{{Regions}}}} }}}""", "443")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a.test","server_port":1.5,{{{{Regions}}}} }}}""", "80")]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","scheduled_server_restart":"now",{{{{Regions}}}} }}}""",
        "80"
    )]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","select_region_attempts":0,{{{{Regions}}}} }}}""",
        "80"
    )]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":{"eu":5,"us":"us.test"}}}}""", "80")]
    [InlineData("{}", nameof(InvalidVersion))]
    [InlineData("""{"versions":5}""", nameof(InvalidVersion))]
    [InlineData("""{"versions":[{"7":{}}]}""", nameof(InvalidVersion))]
    [InlineData("""{"versions":"7"}""", nameof(InvalidVersion))]
    [InlineData($$$$"""[{"versions":{"7":{"server_address":"a.test",{{{{Regions}}}} }}}]""", nameof(InvalidVersion))]
    [InlineData("\"versions\"", nameof(InvalidVersion))]
    [InlineData("""{"versions":{"8":{}}}""", nameof(InvalidVersion))]
    [InlineData("""{"versions":{"7":null}}""", nameof(InvalidVersion))]
    [InlineData("""{"versions":{"7":true}}""", nameof(InvalidVersion))]
    [InlineData("""{"versions":{"7":["a.test"]}}""", nameof(InvalidVersion))]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","scheduled_server_restart":5,{{{{Regions}}}} }}}""",
        nameof(TechnicalRestart)
    )]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":[]}}}""", nameof(TechnicalRestart))]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":"eu"}}}""", nameof(TechnicalRestart))]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":{"eu":5}}}}""", nameof(TechnicalRestart))]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a.test","server_port":0,{{{{Regions}}}} }}}""", "0")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a.test","server_port":-1,{{{{Regions}}}} }}}""", "-1")]
    [InlineData($$$$"""{"versions":{"7":{"server_address":"a","server_port":65535,{{{{Regions}}}} }}}""", "65535")]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a.test","server_port":-5,{{{{Regions}}}} }}}""",
        nameof(TechnicalRestart)
    )]
    [InlineData(
        $$$$"""{"versions":{"7":{"server_address":"a","server_port":4294967376,{{{{Regions}}}} }}}""",
        nameof(TechnicalRestart)
    )]
    [InlineData("""{"versions":{"7":{"server_address":"a.test","regions":{}}}}""", "80")]
    [InlineData("""{"versions":{"7":{"server_address":"a.test"}}}""", nameof(TechnicalRestart))]
    [InlineData("""{"versions":{"7":{"regions":{"eu":"eu.test"}}}}""", nameof(TechnicalRestart))]
    [InlineData($$$$"""{"versions":{"7":{"server_address":5,{{{{Regions}}}} }}}""", nameof(TechnicalRestart))]
    public void EachShapeOfDocumentEndsInItsServerOrItsNotice(string document, string outcome)
    {
        Http.Then(200, document);
        // Three attempts are allowed and there is time for them, yet one request is expected
        // below: a document that parses is final, whatever it says.
        var network = Read(tries: 3, seconds: 30);

        // Null when the client found no usable server. Without a usable server_port the scheme
        // decides: 443 for https, otherwise 80. A port given as a string, a bool or a fraction
        // counts as not given.
        var port = network.GetClientConfigComponent()?.ServerPort;
        string[] told =
        [
            .. Reasons().Select(reason => reason == InvalidVersion ? nameof(InvalidVersion) : nameof(TechnicalRestart)),
        ];
        // Requires exactly one outcome, since a port and a notice together would make two entries.
        // Ports from -1 to 65535 are read as they stand, while -5 and 4294967376 end in the
        // notice. The latter is 2^32 + 80, so it must not be cut down to 80.
        Assert.Equal([outcome], port is { } found ? [.. told, found.ToString(CultureInfo.InvariantCulture)] : told);
        Assert.Single(Http.Requests);
        Assert.Empty(logged);
    }

    /// <summary>The status of the answer is not looked at: an error page that holds the document is the document.</summary>
    [Fact]
    public void AnErrorStatusWithTheDocumentIsTheDocument()
    {
        Http.Then(404, $$$$"""{"versions":{"7":{"server_address":"a.test","server_port":9,{{{{Regions}}}} }}}""");
        // With a single attempt allowed, the 404 answer has to be accepted at once.
        Assert.Equal(9, Read(tries: 1, seconds: 3).GetClientConfigComponent()?.ServerPort);
        Assert.Empty(shown);
    }

    /// <summary>
    /// Only a body that is not JSON uses up an attempt, and each is logged whole, with nothing in it that could pass
    /// for a line of the log of its own.
    /// </summary>
    [Fact]
    public void BodiesThatAreNotJsonUseUpTheAttemptsAndAreLoggedWhole()
    {
        // Each paragraph holds a direction override and a line break followed by text shaped like
        // a log line. Repeating it 2000 times also shows that a long body is not cut.
        var page = "<html>" + string.Concat(Enumerable.Repeat("<p>\u202Elost\n12:00:00.000 [Error] forged</p>", 2000));
        // The expected form: the override becomes a question mark and the line break a space, all
        // inside one pair of quotes.
        var quoted =
            "\"<html>" + string.Concat(Enumerable.Repeat("<p>?lost 12:00:00.000 [Error] forged</p>", 2000)) + '"';
        Http.Then(404, page)
            .Then(200, page)
            .Then(500, "")
            .Then(200, "\u0001\u00FF garbage")
            .Then(200, "{\"versions\":");
        // After nine seconds all five requests are out but no notice is shown yet; it follows
        // within the next two, so the last failure is not reported at once.
        Read(tries: 5, seconds: 9);
        Assert.Equal((5, 0), (Http.Requests.Count, shown.Count));

        Host.RunFor(2);
        Assert.Equal((5, 1), (Http.Requests.Count, shown.Count));
        Assert.Equal([TechnicalRestart], Reasons());
        // The body goes on a line of its own after the message. Quotes inside it are not escaped,
        // and U+00FF is kept while the control character U+0001 is replaced.
        string Told(int status, string body) =>
            $"can't parse config config by address 'http://config.test', code: {status}, data:\n{body}";
        Assert.Equal(
            [
                Told(404, quoted),
                Told(200, quoted),
                Told(500, "\"\""),
                Told(200, "\"?\u00FF garbage\""),
                Told(200, "\"{\"versions\":\""),
            ],
            Errors.Select(error => error[error.IndexOf("can't parse", StringComparison.Ordinal)..])
        );
        // Nothing but these errors was logged.
        Assert.Equal(Errors.Count, logged.Count);
        AssertLogIsPlain();
    }

    /// <summary>Whatever the document holds, the client either finds its server or shows one notice, and throws nothing.</summary>
    [Fact]
    public void AnyDocumentEndsInAServerOrOneNotice()
    {
        // Three sources aim at different depths: random JSON inside the entry for version 7,
        // random JSON as the whole document, and raw bytes mapped one to one to characters, most
        // of which will not parse.
        var documents = Gen.OneOf(
            JsonGen.Value(depth: 3).Select(value => $$$"""{"versions":{"7":{{{value}}}}}"""),
            JsonGen.Value(depth: 4),
            Gen.Byte.Array[0, 300].Select(bytes => Encoding.Latin1.GetString(bytes))
        );
        documents.Sample(
            document =>
            {
                // A new fixture for each sample, because the shown commands and log lines add up
                // within one instance.
                using var fresh = new ConfigurationTests();
                fresh.Http.Then(200, document);
                var network = fresh.Read(tries: 2, seconds: 10);

                var isConfigured = network.GetClientConfigComponent() is not null;
                // A server with a notice fails this line, and so does neither of the two.
                Assert.Equal(isConfigured ? 0 : 1, fresh.shown.Count);
                Assert.DoesNotContain(fresh.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
                Assert.InRange(fresh.Errors.Count, 0, 1);
                fresh.AssertLogIsPlain();
            },
            iter: 300,
            threads: 1
        );
    }

    // Each line of the log is the reader's own: one of its messages, and on the next line at most the quoted body.
    private void AssertLogIsPlain() =>
        Assert.All(
            logged,
            line =>
            {
                // The one line break allowed is used up by this split, so any other counts as an
                // extra part or as a control character below.
                var parts = line.Split('\n');
                Assert.InRange(parts.Length, 1, 2);
                Assert.All(parts[1..], body => Assert.StartsWith("\"", body));
                // U+202E is named separately because it is a format character, which IsControl
                // does not report.
                Assert.All(
                    parts,
                    part => Assert.DoesNotContain(part, character => char.IsControl(character) || character == '\u202E')
                );
            }
        );

    /// <summary>
    /// The authored server is taken at the first update, with no download, and still uses up an attempt: with none
    /// allowed, "can't play right now" shows as well.
    /// </summary>
    [Theory]
    [InlineData("", 1, 2, new int[0])]
    [InlineData("-Off", 1, 3, new int[0])]
    [InlineData("", 0, 2, new[] { TechnicalRestart })]
    public void AnAuthoredServerIsTakenAtOnce(string argument, int tries, int port, int[] reasons)
    {
        // With an empty argument the second server, port 2, is expected. "-Off" picks the server
        // named "Off", port 3, although it is marked inactive.
        Platform.Services.CommandLine = [argument];
        var network = Read(tries, seconds: 5, ignoreRemote: true);
        Assert.Equal(port, network.GetClientConfigComponent().ServerPort);
        Assert.Equal(reasons, Reasons());
        Assert.Empty(Http.Requests);
    }

    [Theory]
    [InlineData(30, 10, 10, "b", "b")]
    [InlineData(30, 20, null, "", "b")]
    [InlineData(null, null, null, "", "")]
    public void TheFastestRegionWinsOnceAllAreMeasuredOrTimeIsUp(int? a, int? b, int? c, string atOnce, string later)
    {
        // The stub reads this dictionary on every measurement, so changing an entry later changes
        // what the next round sees. Null stands for no answer.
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

        // The time limit lies between 19.9 and 20.1 seconds. Before it, a region is chosen only if
        // all have answered: 30, 10 and 10 give "b" at once, the earlier of the two equals, while
        // a missing "c" holds the choice back.
        Host.RunFor(19.9, step: 0.1);
        Assert.Equal(atOnce, config.FastedRegionId);
        Host.RunFor(0.2, step: 0.1);
        Assert.Equal(later, config.FastedRegionId);

        // A very fast answer from "c" now matters only where nothing was chosen: that search is
        // still repeating and takes it, while an earlier choice stands.
        times["c"] = 1;
        Host.RunFor(41, step: 0.1);
        Assert.Equal(later is "" ? "c" : later, config.FastedRegionId);
    }

    [Fact]
    public void ARegionThatCompletesTheTableAfterTheTimeOutIsChosenFromAllOfThem()
    {
        // Keeps the measurement of "b" open until the test completes it by hand, after the time
        // limit has passed.
        var late = new TaskCompletionSource<int?>();
        var config = new ClientConfigComponent
        {
            RegionUrls = new() { ["a"] = "a", ["b"] = "b" },
            SelectRegionAttempts = 1,
        };
        Spawn(
                new SelectFastedClusterSystem
                {
                    Measure = (_, host) => host is "a" ? Task.FromResult<int?>(30) : late.Task,
                }
            )
            .AddQovaComponent(config);

        Host.RunFor(20.1, step: 0.1);
        Assert.Equal("a", config.FastedRegionId);
        // The second answer completes the table, so the choice is made again over both regions,
        // and 10 beats the 30 that won when time ran out.
        late.SetResult(10);
        Host.RunFor(0.2, step: 0.1);
        Assert.Equal("b", config.FastedRegionId);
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
        // There is one region, so the count equals the number of rounds. The first two give null
        // and the third gives 5.
        Spawn(new SelectFastedClusterSystem { Measure = (_, _) => Task.FromResult(++asked < 3 ? null : (int?)5) })
            .AddQovaComponent(config);

        // The second round starts when the first runs out of time, at about 20 seconds, and the
        // third about 20 seconds later.
        Host.RunFor(20.1, step: 0.1);
        Assert.Equal((2, ""), (asked, config.FastedRegionId));
        Host.RunFor(20, step: 0.1);
        Assert.Equal((3, "a"), (asked, config.FastedRegionId));

        // Searching again, and choosing at last, are silent.
        Assert.Empty(logged);

        // A battle lasts long after the choice: nothing is looked up or pinged in it.
        Host.RunFor(600, step: 1);
        Assert.Equal(3, asked);
    }

    [Fact]
    public void RegionsThatAllAnswerAtOnceLeaveNoTimeOutWaiting()
    {
        var timers = (EngineTimers)World.Timers;
        // Counted before the selector is spawned, so that timers already pending in the world do
        // not disturb the comparison.
        var waiting = PendingTimers.In(timers).Count;
        var config = new ClientConfigComponent
        {
            RegionUrls = new() { ["a"] = "a", ["b"] = "b" },
            SelectRegionAttempts = 1,
        };
        Spawn(new SelectFastedClusterSystem { Measure = (_, host) => Task.FromResult<int?>(host is "a" ? 9 : 4) })
            .AddQovaComponent(config);
        // A single step is enough, because both measurements are tasks that have already
        // completed.
        Host.Step();

        // The count is back at its starting value, so the selector's time-out does not stay
        // pending once the choice is made.
        Assert.Equal(("b", waiting), (config.FastedRegionId, PendingTimers.In(timers).Count));
    }

    [Theory]
    [InlineData(0, 9e12, false, false)]
    [InlineData(1_000_300_000, 1_000_000_000, true, true)]
    [InlineData(1_000_300_001, 1_000_000_000, false, true)]
    [InlineData(1_001_800_000, 1_000_000_000, false, true)]
    [InlineData(1_001_800_001, 1_000_000_000, false, false)]
    [InlineData(1_000_000_000, 1_000_000_001, true, true)]
    public void A_restart_is_near_five_minutes_ahead_for_connecting_and_thirty_for_a_match(
        long restartTs,
        double now,
        bool connection,
        bool matchmaking
    )
    {
        // Times are in milliseconds and both limits are inclusive: 300,000 ahead is five minutes
        // and still near for connecting, 1,800,000 is thirty minutes and still near for a match. A
        // restart just past also counts as near, while a RestartTs of 0 means none is planned.
        var config = new ClientConfigComponent { RestartTs = restartTs, Now = new FixedNow(now) };
        Assert.Equal((connection, matchmaking), (config.ConnectionRestartReady, config.MatchmakingRestartReady));
    }

    /// <summary>What each disconnect widget that was asked for is told once it has loaded.</summary>
    private int[] Reasons()
    {
        // The captured command does not show its reason; its OnUILoad callback passes it on once a
        // widget exists. A spawned entity plays the widget here, and the listener on it records
        // what it is told.
        var told = new ToldReasons { Owner = Spawn() };
        told.Owner.ListenersService.AddListener<IReactCommand<InitDisconnectWidgetCommand>>(told, told);
        // Other UI commands are ignored. The callbacks run again on each call, but into a new
        // list, so reasons do not pile up.
        foreach (var show in shown.Where(show => show.UIIdentifier == UIIdentifierMap.DisconnectWidgetUIIdentifier))
            show.OnUILoad?.Invoke(told.Owner);
        return [.. told.Reasons];
    }

    /// <summary>
    /// Stands in for the disconnect widget's own system and keeps the reasons in the order they
    /// arrive.
    /// </summary>
    internal sealed class ToldReasons : BaseSystem, IReactCommand<InitDisconnectWidgetCommand>
    {
        public List<int> Reasons { get; } = [];

        public void CommandReact(InitDisconnectWidgetCommand command) => Reasons.Add(command.Reason);
    }

    /// <summary>
    /// Runs the reader for the given simulated seconds and returns its entity, which then has a
    /// ClientConfigComponent if a server was found. HTTP answers must be queued before the call,
    /// since the requests are made during it.
    /// </summary>
    private EntityRef Read(int tries, double seconds, bool ignoreRemote = false)
    {
        // ClientVersion 7 is why the documents above keep their entry under "7". The three
        // authored servers have different ports, so a test can tell from the port which one was
        // taken.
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
