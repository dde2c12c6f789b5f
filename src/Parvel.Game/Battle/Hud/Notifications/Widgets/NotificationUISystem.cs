namespace Systems;

/// <summary>
/// Fills a notification widget, decides how it is placed, and closes it when its time is up. A new one replaces an
/// older one that it would otherwise cover.
/// </summary>
public sealed class NotificationUISystem
    : BaseSystem,
        IClientSide,
        IReactCommand<InitNotificationWidgetCommand>,
        IReactCommand<ShowUICommand>
{
    /// <summary>Notices further apart than this are about different things, and may both be shown.</summary>
    private const float SamePlace = 0.5f;

    public void CommandReact(InitNotificationWidgetCommand command) => Present(command).Forget();

    public void CommandReact(ShowUICommand command) { }

    private async Task Present(InitNotificationWidgetCommand command)
    {
        var (widget, type) = (Owner, command.NotificationType);
        widget.GetOrAddComponent<CurrentNotificationTypeComponent>().Index = type;
        widget.GetOrAddComponent<WidgetOriginComponent>().Target = command.OriginPosition;
        CloseOthersAt(command.OriginPosition);

        var settings = widget.World.GetSingleComponent<NotificationSettingsComponent>();
        var target = await settings.GetNotificationSettingsFor(type, command.TargetEntityType);
        if (!widget.IsAlive())
            return;

        Fill(type, settings.GetClientSettingsFor(type), target, command.TargetName);
        if (!StaysOnScreen(command))
            FloatOverTarget();

        await MainThread.Delay((int)(widget.GetAmount(CountersMap.Delay) * 1000));
        if (widget.IsAlive())
            widget.World.Command(new HideUICommand(widget.UiId, widget));
    }

    /// <summary>
    /// Signboards stand at one height, and at the screen's edge for a far place, so a new one closes those still up;
    /// a bare marker closes only the one over its own place.
    /// </summary>
    private void CloseOthersAt(Vector3 origin)
    {
        var isSignboard = Owner.FindView<NotificationSignboardMonoComponent>() is not null;
        foreach (var other in Owner.World.Filter(QMasks.CurrentNotificationTypeComponent).ToArray())
        {
            if (other == Owner || !other.IsAlive() || other.UiId != Owner.UiId)
                continue;

            var isSamePlace =
                other.GetWidgetOriginComponent() is { } place && Vector3.Distance(place.Target, origin) < SamePlace;
            if (isSignboard || isSamePlace)
                Owner.World.Command(new HideUICommand(other.UiId, other));
        }
    }

    /// <param name="player">The name of the player whom the notice is about, if any.</param>
    private void Fill(
        int type,
        NotificationSettingsSo look,
        NotificationSettingsComponent.NotificationSettings target,
        string? player
    )
    {
        if (!target.TryGetIcon(out var icon))
            Owner.GetNotificationIconsComponent().TryGetSpriteAssetGuid(type, out icon);

        var (term, name) =
            target.notificationText == "" ? (look.LocalizeKey, target.targetName) : (target.notificationText, "");
        Owner.FindView<NotificationMonoComponent>()?.SetInfo(icon, type).Forget();
        Owner.FindView<NotificationSignboardMonoComponent>()?.SetInfo(icon, look.IsGood, term, name, player).Forget();
    }

    private bool StaysOnScreen(InitNotificationWidgetCommand command) =>
        Owner.GetNotificationIconsComponent().IsGlobal(command.NotificationType)
        && LazyMainCharacter.Get().TryGetAmount(CountersMap.Faction, out var faction)
        && (int)faction == command.TargetEntityFaction;

    private void FloatOverTarget()
    {
        if (Owner.TryGetSystem(out NotificationFollowSystem? edgePlacement))
            Owner.RemoveQovaSystem(edgePlacement);
        Owner.FindView<NotificationMonoComponent>()?.SetRotation(Vector2.Zero);
        Owner.AddQovaSystem(new WidgetFollowSystem());

        // With this the entity widgets' placement takes over, which would have hidden a marker at the screen's edge.
        Owner.GetOrAddComponent<RectTransformComponent>();
    }
}
