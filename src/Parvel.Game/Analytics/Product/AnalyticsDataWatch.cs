namespace Systems;

/// <summary>
/// How the analytics systems watch one cell of the player's data. The changes are completed before the report, which
/// lets the next change through, and again after a report is sent.
/// </summary>
internal static class AnalyticsDataWatch
{
    /// <summary>
    /// Builds and starts the watch; <paramref name="report"/> sends what a change calls for, and says whether it sent
    /// anything.
    /// </summary>
    public static IDataObserver Watch(IData cell, Func<bool> report)
    {
        var observer = Consts.ObserverBuilder.Build(cell, Consts.AllKeysPolicy);
        observer.Changed += changed =>
        {
            changed.CompleteChanges();
            if (report())
                changed.CompleteChanges();
        };
        observer.Activate();
        return observer;
    }
}
