/*
 * Follows screens as their UIScreenTagComponent is added or removed. The active screen is kept
 * apart from the list, which holds the replaced ones, oldest first. Opening A, B and C leaves A
 * and B listed with C active; a pop then disables C, enables B and leaves A listed.
 */
namespace Systems;

/// <summary>Remembers the screens that newer ones replaced, so that "back" can return to them.</summary>
public sealed class ScreenStackSystem
    : BaseSystem,
        IReactGlobalCommand<PopScreenCommand>,
        IReactGlobalCommand<CloseAllScreensCommand>,
        IReactComponentGlobal<UIScreenTagComponent>
{
    private readonly List<EntityRef> screens = [];
    private EntityRef activeScreen;

    public bool IsActiveScreen(int identifier) =>
        activeScreen.TryGetQovaComponent(out UITagComponent tag) && tag.Id == identifier;

    public void HideActiveScreen() => Disable(activeScreen);

    public void CommandGlobalReact(PopScreenCommand command)
    {
        // Does nothing when no screen is listed or the newest one has lost its entity, so the
        // active screen stays visible.
        if (screens is not [.., { HasEntity: true } previous])
            return;

        HideActiveScreen();
        Owner.World.Command(new EnableUICommand { WidgetGUID = previous.GUID });
        activeScreen = previous;
        command.OnPreviousScreenLoaded?.Invoke(previous);
        screens.Remove(previous);
    }

    public void CommandGlobalReact(CloseAllScreensCommand command)
    {
        // Goes over a copy, because a list that changes during its own enumeration throws, and a
        // reaction to the disable command could remove a screen.
        foreach (var screen in screens.ToArray())
            Disable(screen);

        HideActiveScreen();
        screens.Clear();
        activeScreen = default;
    }

    public void ComponentReactGlobal(UIScreenTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed)
            screens.Remove(component.Owner);
        else if (changeType == ChangeTypes.Added && component.Owner.IsAlive())
            Push(component.Owner);
    }

    private void Push(EntityRef opened)
    {
        // An active screen whose entity is gone is not listed, as nothing could return to it.
        if (activeScreen.HasEntity)
        {
            screens.Add(activeScreen);
            HideActiveScreen();
        }

        activeScreen = opened;
    }

    private void Disable(EntityRef screen)
    {
        if (screen.TryGetQovaComponent(out UITagComponent tag))
            Owner.World.Command(new DisableUICommand(tag.Id));
    }
}
