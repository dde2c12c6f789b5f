namespace Components;

/// <summary>How a canvas is scaled on one kind of device.</summary>
public sealed record CanvasScalerInfo(
    Vector2 referenceResolution,
    float matchWidthOrHeight = 0.4f,
    float referencePixelsPerUnit = Canvas.DefaultPixelsPerUnit
);

/// <summary>Sets up its object's canvas scaler for the device, as soon as a forced device kind would be known.</summary>
public sealed class CanvasScalerPlatformDependency : Behaviour
{
    public required CanvasScalerInfo desktopSettings { get; init; }
    public required CanvasScalerInfo mobileSettings { get; init; }

    protected override void OnUpdate()
    {
        if (!ClientWorldManager.IsAlive || ClientWorldManager.World.GetSingleComponent<CheatComponent>() is null)
            return;

        var settings = InputExtensions.GetActiveDeviceType() == DeviceKind.Desktop ? desktopSettings : mobileSettings;
        var scaler = Require<CanvasScaler>();
        scaler.ReferencePixelsPerUnit = settings.referencePixelsPerUnit;
        scaler.MatchWidthOrHeight = settings.matchWidthOrHeight;
        scaler.ReferenceResolution = settings.referenceResolution;
        Enabled = false;
    }
}
