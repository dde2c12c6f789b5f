namespace Systems;

/// <summary>
/// Gives the crash-reporting service the player's id and reports real-money purchases to it. The service exists on
/// handhelds only: elsewhere the system removes itself.
/// </summary>
public sealed class FirebaseSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<AnalyticsSetUserCommand>,
        IReactGlobalCommand<AnalyticsPurchasingCompleteCommand>
{
    public const string PurchaseEvent = "purchase";

    private static string? _lastSetUserId;

    public static bool Available => Platform.IsMobile;

    private static ITelemetry Service => Platform.Services.CrashReports;

    public override void InitSystem()
    {
        if (!Available)
        {
            Owner.RemoveQovaSystem(this);
            return;
        }
        Service.SetProperty("log_level", (int)Owner.GetOrAddComponent<FirebaseInitComponent>().LogLevel);
    }

    public void CommandGlobalReact(AnalyticsSetUserCommand command)
    {
        if (command.UserId == _lastSetUserId)
            return;
        _lastSetUserId = command.UserId;
        Service.UserId = command.UserId;
    }

    public void CommandGlobalReact(AnalyticsPurchasingCompleteCommand command) =>
        Service.Send(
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
}
