/*
 * Answers two tutorial commands: one sets the highlight of the action button that carries a given
 * ability id, the other shows or hides button entities by index. InitSystem must run first, since
 * it fetches the holder and the entity filter they read.
 */
namespace Systems;

/// <summary>Highlights and hides buttons for the tutorial.</summary>
public sealed class ActionButtonsHighlightSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<HighlightButtonCommand>,
        IReactGlobalCommand<ActionButtonHideCommand>
{
    private ActionButtonHolderComponent holder = null!;
    private ConcurrencyList<EntityRef> buttons = null!;

    public override void InitSystem()
    {
        holder = Owner.GetActionButtonHolderComponent();
        buttons = Owner.World.Filter(QMasks.ButtonComponent);
    }

    public void CommandGlobalReact(HighlightButtonCommand command) =>
        holder.ButtonOf(command.ButtonWithAbilityId)?.EnableHighlight(command.Enable);

    public void CommandGlobalReact(ActionButtonHideCommand command)
    {
        foreach (var button in buttons)
        {
            // The loop doesn't stop at a match, so buttons that share the index all switch.
            if (button.GetButtonComponent()?.Index == command.ButtonIndex && button.View?.SceneObject is { } view)
                (command.AsInnerViewObject ? view.GetChild(0) : view).SetActive(!command.Hide);
        }
    }
}
