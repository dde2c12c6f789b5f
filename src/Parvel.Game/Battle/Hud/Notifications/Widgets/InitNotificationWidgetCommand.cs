namespace Commands;

/// <summary>Tells a new notification widget what it is about.</summary>
/// <param name="PlayerGuid">The target.</param>
/// <param name="TargetEntityType">The id of the container that names the target.</param>
/// <param name="TargetEntityFaction">-1 for a target without counters.</param>
public readonly record struct InitNotificationWidgetCommand(
    int NotificationType,
    Guid PlayerGuid,
    int TargetEntityType,
    string? TargetName,
    Vector3 OriginPosition,
    int TargetEntityFaction
) : ICommand;
