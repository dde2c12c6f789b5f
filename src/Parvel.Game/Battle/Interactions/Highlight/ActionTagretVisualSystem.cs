/*
 * Lights an entity through its Outline and EquipTierView, by two routes that end in the same Show
 * and Hide. The system's own pass follows the target in the main character's
 * ActionTargetComponent, while other systems hand in lists through ShowCustom and HideCustom. Only
 * the first route is remembered in lastTarget, so whoever shows a list must also hide it.
 */
namespace Systems;

/// <summary>Highlights entities that the local hero can act on.</summary>
public interface IActionTagretVisualSystem : ISystem
{
    void ShowCustom(List<EntityRef> targets);

    void HideCustom(List<EntityRef> targets);
}

/// <summary>Keeps the highlight on the local hero's action target.</summary>
public sealed class ActionTagretVisualSystem
    : BaseSystem,
        IActionTagretVisualSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval
{
    private EntityRef lastTarget;

    public long IntervalInMilliseconds => 200;

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.Get().TryGetQovaComponent(out ActionTargetComponent action))
            return;

        Owner.World.TryGetEntityByID(action.Target, out var target);
        // An unchanged target ends the pass, so the views are touched only when the target
        // changes.
        if (target == lastTarget)
            return;

        // The old target has to be hidden first, because the next line overwrites lastTarget while
        // passing the new one to Show.
        Hide(lastTarget);
        Show(lastTarget = target);
    }

    public void ShowCustom(List<EntityRef> targets) => targets.ForEach(Show);

    public void HideCustom(List<EntityRef> targets) => targets.ForEach(Hide);

    private static void Show(EntityRef entity)
    {
        // Callers may show the same entity on every pass; the IsTurn test keeps Enable from
        // running again on an outline that is already on.
        if (entity.FindView<Outline>() is { IsTurn: false } outline)
            outline.Enable();

        entity.FindView<EquipTierView>()?.ShowActive();
    }

    private static void Hide(EntityRef entity)
    {
        if (entity.FindView<Outline>() is { IsTurn: true } outline)
            outline.Disable();

        entity.FindView<EquipTierView>()?.HideActive();
    }
}
