namespace Components;

/// <summary>The settings of the product-analytics service. An empty key switches the service off.</summary>
public sealed class DevToDevInitComponent : BaseComponent, IClientSide
{
    public const float DefaultMaxWaitDeviceId = 10;
    public const float DefaultCheckDeviceIdPeriod = 0.1f;

    public AnalyticsLogLevel LogLevel = AnalyticsLogLevel.Errors;
    public AnalyticsTracking TrackingAvailability = AnalyticsTracking.Enabled;
    public float MaxWaitDeviceId = DefaultMaxWaitDeviceId;
    public float CheckDeviceIdPeriod = DefaultCheckDeviceIdPeriod;

    /// <summary>A setting of the deployment, never part of the content.</summary>
    public string? AppKey;

    public override void Clone(IComponent from)
    {
        var template = (DevToDevInitComponent)from;
        LogLevel = template.LogLevel;
        TrackingAvailability = template.TrackingAvailability;
        MaxWaitDeviceId = template.MaxWaitDeviceId;
        CheckDeviceIdPeriod = template.CheckDeviceIdPeriod;
    }
}

/// <summary>How much the product-analytics service tells of itself.</summary>
public enum AnalyticsLogLevel
{
    NotSet = 0,
    None = 1,
    Errors = 2,
    Warnings = 3,
    Information = 4,
    Debug = 5,
}

/// <summary>Whether the product-analytics service may follow the player.</summary>
public enum AnalyticsTracking
{
    NotSet = 0,
    Enabled = 1,
    Disabled = 2,
}
