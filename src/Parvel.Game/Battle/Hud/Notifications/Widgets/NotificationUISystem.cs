namespace Systems;

/// <summary>
/// Fills a notification widget, decides how it is placed, and closes it when its time is up. Several may be open at
/// once, each until its own time is up.
/// </summary>
public sealed class NotificationUISystem
    : BaseSystem,
        IClientSide,
        IReactCommand<InitNotificationWidgetCommand>,
        IReactCommand<ShowUICommand>
{
    public void CommandReact(InitNotificationWidgetCommand command) => Present(command).Forget();

    public void CommandReact(ShowUICommand command) { }

    private async Task Present(InitNotificationWidgetCommand command)
    {
        var (widget, type) = (Owner, command.NotificationType);
        widget.GetOrAddComponent<CurrentNotificationTypeComponent>().Index = type;
        widget.GetOrAddComponent<WidgetOriginComponent>().Target = command.OriginPosition;

        var settings = widget.World.GetSingleComponent<NotificationSettingsComponent>();
        var target = await settings.GetNotificationSettingsFor(type, command.TargetEntityType);
        if (!widget.IsAlive())
            return;

        Fill(type, settings.GetClientSettingsFor(type), target);
        if (!StaysOnScreen(command))
            FloatOverTarget();

        await MainThread.Delay((int)(widget.GetAmount(CountersMap.Delay) * 1000));
        if (widget.IsAlive())
            widget.World.Command(new HideUICommand(widget.UiId, widget));
    }

    private void Fill(int type, NotificationSettingsSo look, NotificationSettingsComponent.NotificationSettings target)
    {
        if (!target.TryGetIcon(out var icon))
            Owner.GetNotificationIconsComponent().TryGetSpriteAssetGuid(type, out icon);

        var (term, name) =
            target.notificationText == "" ? (look.LocalizeKey, target.targetName) : (target.notificationText, "");
        Owner.FindView<NotificationMonoComponent>()?.SetInfo(icon, type).Forget();
        Owner
            .FindView<NotificationSignboardMonoComponent>()
            ?.SetInfo(icon, look.IsGood, term, name, playerName: "")
            .Forget();
    }

    private bool StaysOnScreen(InitNotificationWidgetCommand command) =>
        Owner.GetNotificationIconsComponent().IsGlobal(command.NotificationType)
        && LazyMainCharacter.Get().TryGetAmount(CountersMap.Faction, out var faction)
        && (int)faction == command.TargetEntityFaction;

    private void FloatOverTarget()
    {
        if (Owner.TryGetSystem(out NotificationFollowSystem? edgePlacement))
            Owner.RemoveQovaSystem(edgePlacement);
        // Turned toward its target at the screen's edge while its texts loaded, it would stand over it pointing askew.
        Owner.FindView<NotificationMonoComponent>()?.SetRotation(Vector2.Zero);
        Owner.AddQovaSystem(new WidgetFollowSystem());

        // With this the entity widgets' placement takes over, which would have hidden a marker at the screen's edge.
        Owner.GetOrAddComponent<RectTransformComponent>();
    }
}
