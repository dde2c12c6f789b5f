namespace Components;

/// <summary>The slots of context actions, paired with the buttons of the entity's view in order.</summary>
public sealed class ActionButtonHolderComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public ActionButtonData[] ActionButtons = [];

    public void Init()
    {
        Owner.View.TryGetComponents<ContextActionButton>(out var views);
        foreach (var (slot, view) in ActionButtons.Zip(views))
            slot.ActionButton = view;
    }

    /// <summary>The first button that was last given this ability type.</summary>
    public IContextActionButton? ButtonOf(int abilityType) =>
        Array.Find(ActionButtons, slot => slot.ActionButton?.AbilityId == abilityType)?.ActionButton;

    public override void Clone(IComponent from) => ActionButtons = ((ActionButtonHolderComponent)from).ActionButtons;
}
