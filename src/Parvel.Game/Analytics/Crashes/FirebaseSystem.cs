using System.Globalization;

namespace Systems;

/// <summary>
/// Starts the crash-reporting service, gives it the player's id and reports real-money purchases to it. The service
/// exists on handhelds only: elsewhere the system removes itself.
/// </summary>
public sealed class FirebaseSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<AnalyticsSetUserCommand>,
        IReactGlobalCommand<AnalyticsPurchasingCompleteCommand>
{
    public const string PurchaseEvent = "purchase";
    public const string DependenciesError = "Could not resolve all Firebase dependencies: {0}";

    // The id given to the service outlives the world, so that a later world does not repeat an id that has not
    // changed. The application is forgotten once it is stopped with the system: a later system that took the stopped
    // one for running would hand its id to a service that is not yet started again, and the id would be lost from
    // every crash report after it. A later one waits for its own start instead.
    // Both belong to the thread that runs the client, as its world does.
    [ThreadStatic]
    private static IDisposable? app;

    [ThreadStatic]
    private static string? lastSetUserId;

    private Task<bool> initTask = Task.FromResult(false);

    public static bool Available => Platform.IsMobile;

    private static ICrashReporting Service => Platform.Services.CrashReporting;

    public override void InitSystem()
    {
        if (!Available)
        {
            Owner.RemoveQovaSystem(this);
            return;
        }
        initTask = StartService();
    }

    public override void Dispose()
    {
        app?.Dispose();
        app = null;
        base.Dispose();
    }

    public void CommandGlobalReact(AnalyticsSetUserCommand command) => SetUser(command.UserId).Forget();

    public void CommandGlobalReact(AnalyticsPurchasingCompleteCommand command) =>
        Service.LogEvent(
            new TelemetryEvent(
                PurchaseEvent,
                new Dictionary<string, object?>
                {
                    ["affiliation"] = command.Store.StoreKey,
                    ["currency"] = command.Product.CurrencyCode,
                    ["item_id"] = command.Product.ProductId,
                    ["transaction_id"] = command.Product.OrderId,
                    ["value"] = (double)command.Product.Price,
                }
            )
        );

    private async Task<bool> StartService()
    {
        Service.LogLevel = (int)Owner.GetOrAddComponent<FirebaseInitComponent>().LogLevel;
        var status = await Service.CheckAndFixDependencies();
        if (!Owner.IsAlive())
            return false;
        if (status != CrashReportingStatus.Available)
        {
            Owner.World.Debug.LogError(string.Format(CultureInfo.InvariantCulture, DependenciesError, status));
            Owner.RemoveQovaSystem(this);
            return false;
        }

        app = Service.DefaultApp();
        return true;
    }

    private async Task SetUser(string? userId)
    {
        if (app is null && !await initTask)
            return;
        if (userId == lastSetUserId)
            return;

        lastSetUserId = userId;
        Service.SetUserId(userId);
    }
}
