/*
 * Collects the Bush components under the owner's view at InitSystem and listens to their trigger
 * events until Dispose. Each bush holds the GUIDs of the allies inside it, while an ally's
 * CharacterBushHolderComponent lists the bushes it stands in, so that a death can clear them
 * without an exit event. An entry, an exit or a death changes the GUID set, and CheckHide then
 * turns the set into an opacity.
 */
namespace Systems;

/// <summary>Makes each bush under its view see-through while one of the local player's side stands in it.</summary>
public sealed class BushVisualSystem : BaseSystem, IClientSide, IReactComponentGlobal<DeathTagComponent>
{
    private const float OccupiedOpacity = 0.3f;

    private List<Bush> bushes = [];

    public override void InitSystem()
    {
        bushes = Owner.View?.SceneObject.GetAllInChildren<Bush>() ?? [];
        foreach (var bush in bushes)
        {
            bush.TriggerEnter += TriggerEnter;
            bush.TriggerExit += TriggerExit;
        }
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        var dead = component.Owner;
        if (
            changeType != ChangeTypes.Added
            || !LazyMainCharacter.Exists
            || !dead.TryGetQovaComponent(out CharacterBushHolderComponent holder)
        )
            return;

        // ProcessExitOutBush changes only the bush's own set. Removing from the holder inside this
        // loop would alter the collection being walked, so the whole holder goes afterwards.
        foreach (var bush in holder.Bushes)
            ProcessExitOutBush(bush, dead);
        dead.RemoveQovaComponent(holder);
    }

    public override void Dispose()
    {
        foreach (var bush in bushes)
        {
            bush.TriggerEnter -= TriggerEnter;
            bush.TriggerExit -= TriggerExit;
        }

        bushes = [];
        base.Dispose();
    }

    private static void TriggerEnter(Bush bush, Collider other)
    {
        if (!TryGetVisitor(other, out var visitor) || !IsAlliedCharacter(visitor))
            return;

        bush.CharactersInBush.Add(visitor.GUID);
        visitor.GetOrAddComponent<CharacterBushHolderComponent>().Add(bush);
        CheckHide(bush);
    }

    private static void TriggerExit(Bush bush, Collider other)
    {
        if (!TryGetVisitor(other, out var visitor))
            return;

        visitor.GetCharacterBushHolderComponent()?.Remove(bush);
        ProcessExitOutBush(bush, visitor);
    }

    private static void ProcessExitOutBush(Bush bush, EntityRef visitor)
    {
        // Remove returns false for a GUID that was not inside, so a repeated exit leaves the
        // opacity alone.
        if (IsAlliedCharacter(visitor) && bush.CharactersInBush.Remove(visitor.GUID))
            CheckHide(bush);
    }

    /// <summary>
    /// Needs a main character, which the callers have checked. With two allies inside, the first
    /// exit leaves a count of 1 and an opacity of 0.3, and the second brings it back to 1. For an
    /// observer it is 1 throughout.
    /// </summary>
    private static void CheckHide(Bush bush) =>
        bush.SetAlpha(
            bush.CharactersInBush.Count == 0 || LazyMainCharacter.Get().ContainsMask<ObserverTagComponent>()
                ? 1
                : OccupiedOpacity
        );

    // A hero's feeler enters and leaves ahead of its body, and must not count as a second visit.
    private static bool TryGetVisitor(Collider collider, out EntityRef visitor) =>
        collider.TryGetActorProviderFromParent(out visitor)
        && visitor.IsAlive()
        && LazyMainCharacter.Exists
        && collider.Get<CharacterFrontCollider>() is null;

    private static bool IsAlliedCharacter(EntityRef entity) =>
        entity.ContainsMask<CharacterTagComponent>()
        && entity.GetFactionComponent()?.Faction == LazyMainCharacter.Get().GetFactionComponent()?.Faction;
}
