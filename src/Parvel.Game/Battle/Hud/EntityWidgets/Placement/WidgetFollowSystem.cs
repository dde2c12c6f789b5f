/*
 * Resolves the id in the show command to an entity and stores it, with a scene object to track, in
 * the owner's follow component, from which the placement code computes the widget's position each
 * update.
 */
namespace Systems;

/// <summary>Points a widget that has just opened at the entity it was opened for.</summary>
public sealed class WidgetFollowSystem : BaseSystem, IClientSide, IReactCommand<ShowUICommand>
{
    private WidgetFollowTargetComponent targetComponent = null!;

    /// <summary>
    /// Fetched only here, so the component must already be on the owner.
    /// </summary>
    public override void InitSystem() => targetComponent = Owner.GetWidgetFollowTargetComponent();

    public void CommandReact(ShowUICommand command)
    {
        if (!Owner.World.TryGetEntityByID(command.Owner, out var target) || !target.IsAlive())
            Owner.World.Command(new HideUICommand(Owner.UiId, Owner));
        else if (target.View is { } view && view.CheckViewComponent())
            Follow(target, view.SceneObject);
        else if (target.TryGetSystem(out EntityWidgetSystem widget))
            widget.HideConditionWidget();
        else
            Owner.World.Command(new HideUICommand(Owner.UiId, Owner));
    }

    private void Follow(EntityRef target, SceneObject view)
    {
        // A sized target is tracked at its view's root, since FloatingPoint adds its height; one
        // without a size adds 0, so a WidgetPoint, if found, sets the height.
        var point = target.ContainsMask(QMasks.SizeComponent) ? null : target.FindView<WidgetPoint>();
        targetComponent.TargetEntity = target;
        targetComponent.Target = point?.SceneObject ?? view;
    }
}
