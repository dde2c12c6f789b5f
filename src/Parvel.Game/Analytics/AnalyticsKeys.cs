namespace Parvel;

/// <summary>
/// The keys of the analytics services, settings of the deployment that the environment gives, never the content or
/// the command line, where other users of the machine could read them. An empty key switches that service off.
/// Product analytics has no key unless one is given; attribution, which also carries the invite links, has the
/// game's own developer key unless the environment names another, or none.
/// </summary>
public static class AnalyticsKeys
{
    public const string ProductAnalyticsVariable = "PARVEL_ANALYTICS_KEY";
    public const string AttributionVariable = "PARVEL_ATTRIBUTION_KEY";

    /// <summary>The attribution service's developer key that the game is registered with.</summary>
    public const string DefaultAttributionKey = "Rw8mQz4NfX6bLc2VhJ9sG";

    public static string ProductAnalytics => Environment.GetEnvironmentVariable(ProductAnalyticsVariable) ?? "";

    public static string Attribution =>
        Environment.GetEnvironmentVariable(AttributionVariable) ?? DefaultAttributionKey;
}
