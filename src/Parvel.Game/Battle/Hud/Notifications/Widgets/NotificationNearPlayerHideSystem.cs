namespace Systems;

/// <summary>Closes a notification once the hero is too near or too far, or what it is about has come into view.</summary>
public sealed class NotificationNearPlayerHideSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    private NotificationSight sight;
    private bool hidden;

    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        if (
            hidden
            || Owner.GetCurrentNotificationTypeComponent() is not { Index: var type }
            || Owner.GetWidgetOriginComponent() is not { Target: var origin }
        )
            return;

        var icons = Owner.GetNotificationIconsComponent();
        var isInView = icons.HideWhenTargetOnScreen(type) && sight.Sees(Owner.World, origin);
        var isOutOfRange =
            LazyMainCharacter.TryGet(out var hero)
            && !icons.IsInShowRange(type, Vector3.Distance(origin, hero.WorldPosition));
        hidden = isInView || isOutOfRange;
        if (hidden)
            Owner.Command(new HideUICommand());
    }
}
