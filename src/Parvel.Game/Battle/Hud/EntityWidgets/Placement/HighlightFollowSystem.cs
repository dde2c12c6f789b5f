namespace Systems;

/// <summary>Keeps a marker over its target, whether that is in sight or not.</summary>
public sealed class HighlightFollowSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        if (Owner.GetWidgetFollowTargetComponent() is not { } follow || !follow.TargetEntity.IsAlive())
            return;

        Owner.View?.SceneObject.Position = command.Camera.WorldToScreen(follow.FloatingPoint).WithZ(0);
    }
}
