/*
 * Tests how the crash reporting system starts, passes on the user's id, logs purchases and stops.
 * The system waits for a dependency check that ends only when a test calls Answer, so commands can
 * be sent before or after the start. The wrapper records checks and ids and forwards the work to a
 * local service, whose state shows whether reporting runs.
 */
using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

public sealed class CrashReportingTests : SessionFixture
{
    private readonly SlowCrashReporting service = new();

    /// <summary>
    /// Handheld is the default here because the system removes itself on a desktop; the one desktop
    /// test overrides it before spawning.
    /// </summary>
    public CrashReportingTests()
    {
        var platform = Host.Module<PlatformServices>();
        platform.CrashReporting = service;
        platform.DeviceKind = DeviceKind.Handheld;
    }

    [Fact]
    public void OnADesktopTheSystemLeavesAndReportsNothing()
    {
        Host.Module<PlatformServices>().DeviceKind = DeviceKind.Desktop;
        var entity = Spawn(new FirebaseInitComponent(), new FirebaseSystem());

        World.Command(new AnalyticsSetUserCommand("desk"));
        // Even a late answer must have no effect, as the check was never asked for.
        service.Answer(CrashReportingStatus.Available);

        Assert.False(entity.TryGetSystem<FirebaseSystem>(out _));
        Assert.Equal((0, 0), (service.Checks, service.UserIds.Count));
    }

    [Fact]
    public void AnIdThatComesBeforeTheStartIsGivenAfterItOnceForTwoCommands()
    {
        var id = Guid.NewGuid().ToString("N");
        Spawn(new FirebaseInitComponent { LogLevel = CrashReportLogLevel.Warning }, new FirebaseSystem());
        // The id arrives too early and has to be held. It is passed on when the check succeeds,
        // and the same id sent again adds no second entry.
        World.Command(new AnalyticsSetUserCommand(id));
        Assert.Empty(service.UserIds);

        service.Answer(CrashReportingStatus.Available);
        World.Command(new AnalyticsSetUserCommand(id));

        Assert.Equal([id], service.UserIds);
        Assert.Equal((int)CrashReportLogLevel.Warning, service.LogLevel);
        Assert.True(service.Inner.IsRunning);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AMissingDependencyIsLoggedOnceAndNoIdIsGiven()
    {
        var entity = Spawn(new FirebaseInitComponent(), new FirebaseSystem());
        World.Command(new AnalyticsSetUserCommand(Guid.NewGuid().ToString("N")));

        // A failed check drops the held id and removes the system, with exactly one error logged.
        service.Answer(CrashReportingStatus.UnavailableMissing);

        Assert.EndsWith("Could not resolve all Firebase dependencies: UnavailableMissing", Assert.Single(Errors));
        Assert.Empty(service.UserIds);
        Assert.False(entity.TryGetSystem<FirebaseSystem>(out _));
        Assert.False(service.Inner.IsRunning);
    }

    [Fact]
    public void APurchaseIsLoggedWithoutWaitingForTheStart()
    {
        Spawn(new FirebaseInitComponent(), new FirebaseSystem());

        // Answer is not called in this test, so the event has to go out while the check is still
        // open.
        World.Command(new AnalyticsPurchasingCompleteCommand(new Bought(), StoreInfo.Desktop));

        var purchase = Assert.Single(((RecordingTelemetry)service.Inner.Telemetry).Events);
        Assert.Equal(FirebaseSystem.PurchaseEvent, purchase.Name);
        // The price is expected as a double, though the product gives it as a decimal.
        Assert.Equal(
            ["desktop", "EUR", "gems_80", "order-7", 4.99],
            new[] { "affiliation", "currency", "item_id", "transaction_id", "value" }.Select(key =>
                purchase.Values[key]
            )
        );
    }

    [Fact]
    public void TheServiceStopsWithTheSystem()
    {
        var entity = Spawn(new FirebaseInitComponent(), new FirebaseSystem());
        service.Answer(CrashReportingStatus.Available);
        Assert.True(service.Inner.IsRunning);

        // Disposing the entity is the only thing done here, so the system's own end must stop the
        // service.
        entity.Dispose();

        Assert.False(service.Inner.IsRunning);
    }

    private sealed class Bought : IPurchasedProduct
    {
        public string ProductId => "gems_80";
        public string OrderId => "order-7";
        public decimal Price => 4.99m;
        public string CurrencyCode => "EUR";
    }

    /// <summary>The desktop's service, whose check of the device answers only when the test says.</summary>
    private sealed class SlowCrashReporting : ICrashReporting
    {
        /// <summary>
        /// One source serves all callers. It is made without asynchronous continuations, so the
        /// waiting system can go on inside Answer, and the tests check results without stepping the
        /// engine.
        /// </summary>
        private readonly TaskCompletionSource<CrashReportingStatus> check = new();

        public LocalCrashReporting Inner { get; } = new();
        public int Checks { get; private set; }
        public List<string?> UserIds { get; } = [];

        public int LogLevel
        {
            get => Inner.LogLevel;
            set => Inner.LogLevel = value;
        }

        /// <summary>
        /// Only the first answer counts; a later one is ignored without an exception.
        /// </summary>
        public void Answer(CrashReportingStatus status) => check.TrySetResult(status);

        public Task<CrashReportingStatus> CheckAndFixDependencies()
        {
            Checks++;
            return check.Task;
        }

        public IDisposable DefaultApp() => Inner.DefaultApp();

        /// <summary>
        /// Each call is recorded before it is forwarded, so an id given twice would show as two
        /// entries.
        /// </summary>
        public void SetUserId(string? userId)
        {
            UserIds.Add(userId);
            Inner.SetUserId(userId);
        }

        public void LogEvent(TelemetryEvent happening) => Inner.LogEvent(happening);
    }
}
