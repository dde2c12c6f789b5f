/*
 * Decides anew at each update whether the hero's action target belongs to this entity, and shows
 * or hides the markers accordingly. Until there is a hero, a button holder and a marker holder, it
 * leaves them as they are.
 */
namespace Systems;

/// <summary>Lights its entity's markers while the local hero's action would act on it.</summary>
public sealed class HighlightInteractActionSystem : BaseSystem, IClientSide, IUpdatable
{
    private HighlightsHolderComponent? highlights;

    public override void InitSystem() => highlights = Owner.GetHighlightsHolderComponent();

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        var buttons = Owner.World.GetSingleComponent<ActionButtonHolderComponent>();
        if (buttons is null || highlights is null)
            return;

        if (IsTargetOf(hero))
            highlights.ShowFor(buttons);
        else
            highlights.Hide();
    }

    /// <summary>
    /// The target counts when it is this entity itself, or another whose
    /// UIHideByDestroyOwnerComponent names this one as its owner.
    /// </summary>
    private bool IsTargetOf(EntityRef hero) =>
        hero.GetActionTargetComponent() is { } action
        && Owner.World.TryGetEntityByID(action.Target, out var target)
        && (target == Owner || target.GetUIHideByDestroyOwnerComponent()?.EntityOwner == Owner);
}
