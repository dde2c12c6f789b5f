/*
 * Build event parameters and pass them to the product-analytics service. The two general senders
 * share AddTimeAndExtra, which stamps the time and adds the caller's extra values, while the
 * tutorial sender sends only a step number. All three senders check IsReady first, so an event
 * raised too early is dropped, not queued.
 */
namespace Components;

/// <summary>Sends product-analytics events, only while the service is on and started.</summary>
public static class DevToDevComponentExtensions
{
    public const string TutorialStepEvent = "tutorial_step";

    public static void SendDevToDevEvent(
        this DevToDevComponent? component,
        string category,
        string action,
        string? label,
        int value,
        string? subLabel,
        params IReadOnlyList<(string Name, object? Value)> extra
    )
    {
        if (IsReady(component))
            Service.Send(
                new TelemetryEvent(category, BuildDevToDevParams(component!.Now, action, label, value, subLabel, extra))
            );
    }

    public static void SendDevToDevSimpleEvent(
        this DevToDevComponent? component,
        string category,
        params IReadOnlyList<(string Name, object? Value)> extra
    )
    {
        if (IsReady(component))
            Service.Send(new TelemetryEvent(category, BuildDevToDevSimpleParams(component!.Now, extra)));
    }

    public static void SendDevToDevTutorialEvent(this DevToDevComponent? component, int step)
    {
        if (IsReady(component))
            Service.Send(
                new TelemetryEvent(TutorialStepEvent, new Dictionary<string, object?> { ["step"] = (long)step })
            );
    }

    public static Dictionary<string, object?> BuildDevToDevParams(
        INow now,
        string action,
        string? label,
        int value,
        string? subLabel,
        IReadOnlyList<(string Name, object? Value)> extra
    )
    {
        // These four keys stay in the event even when their value is null, unlike the extra values
        // added below.
        var values = new Dictionary<string, object?>
        {
            ["action"] = action,
            ["label"] = label,
            ["value"] = (long)value,
            ["sub_label"] = subLabel,
        };
        AddTimeAndExtra(values, now, extra);
        return values;
    }

    public static Dictionary<string, object?> BuildDevToDevSimpleParams(
        INow now,
        IReadOnlyList<(string Name, object? Value)> extra
    )
    {
        var values = new Dictionary<string, object?>();
        AddTimeAndExtra(values, now, extra);
        return values;
    }

    private static ITelemetry Service => Platform.Services.ProductAnalytics;

    /// <summary>
    /// A null component counts as not ready, which is why the senders can use component! after this
    /// check.
    /// </summary>
    private static bool IsReady(DevToDevComponent? component) =>
        component is { Enable: true, Initialized: true } && component.Owner.IsAlive();

    private static void AddTimeAndExtra(
        Dictionary<string, object?> values,
        INow now,
        IReadOnlyList<(string Name, object? Value)> extra
    )
    {
        // The clock's reading is divided by 1000 and kept to three decimals: 12345.6 becomes
        // 12.346.
        values["ts_action"] = Math.Round(now.Get / 1000, 3, MidpointRounding.ToEven);
        foreach (var (name, value) in extra)
        {
            // Numbers are widened to long or double; a null or a value of another type becomes
            // null here and is left out.
            object? typed = value switch
            {
                string text => text,
                int number => (long)number,
                long number => number,
                float real => (double)real,
                double real => real,
                bool flag => flag,
                _ => null,
            };
            // Extras are written last, so one named like an earlier key, such as "label", replaces
            // it.
            if (typed is not null)
                values[name] = typed;
        }
    }
}
