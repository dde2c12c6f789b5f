namespace Parvel;

/// <summary>
/// The keys of the analytics services, settings of the deployment that the environment gives, never the content or
/// the command line, where other users of the machine could read them. An empty key switches that service off.
/// Neither has a key unless the deployment gives one, so a player's machine keeps no record of them by default;
/// attribution also carries the invite links, which need its key on both machines.
/// </summary>
public static class AnalyticsKeys
{
    public const string ProductAnalyticsVariable = "PARVEL_ANALYTICS_KEY";
    public const string AttributionVariable = "PARVEL_ATTRIBUTION_KEY";

    public static string ProductAnalytics => Environment.GetEnvironmentVariable(ProductAnalyticsVariable) ?? "";

    public static string Attribution => Environment.GetEnvironmentVariable(AttributionVariable) ?? "";
}
