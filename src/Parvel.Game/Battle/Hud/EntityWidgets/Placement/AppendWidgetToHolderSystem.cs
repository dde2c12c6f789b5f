/*
 * Lists the widget with the holder and hangs its view under the holder's after the entity is
 * initialised, then takes it off the list on disposal.
 */
namespace Systems;

/// <summary>Keeps its widget in the layer of the HUD that floats over the world.</summary>
public sealed class AppendWidgetToHolderSystem : BaseSystem, IClientSide, IAfterEntityInit, IReactCommand<ShowUICommand>
{
    private CharacterWidgetsUIHolderTagComponent? holder;
    private EntityRef widget;

    public void AfterEntityInit()
    {
        holder = Owner.World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>();
        if (holder is null)
            return;

        // The listed reference is kept in a field, so that Dispose removes the very value that was
        // added.
        holder.Widgets.Add(widget = Owner);
        Owner.View?.SceneObject.SetParent(holder.Owner.View?.SceneObject, keepWorldPose: true);
    }

    public void CommandReact(ShowUICommand command) =>
        Owner.World.Command(new WidgetAddedToHolderCommand(Owner.UiId, Owner));

    public override void Dispose()
    {
        holder?.Widgets.Remove(widget);
        base.Dispose();
    }
}
