/*
 * Sorts characters into six world filters by their tags and, on each fixed step, calls Show,
 * ShowTransparent or Hide on their visual hide components. FixedUpdateLocal waits for a main
 * character; ProcessCharacters then shows those with nothing to conceal them, runs either the
 * observer's or the player's rules, and ends by hiding those in carts and the dead. The equip
 * command works outside that step and forces a state at once on the character that sent it.
 */
namespace Systems;

/// <summary>Marks the system that decides which characters are seen.</summary>
public interface IHideGlobalSystem : ISystem;

/// <summary>
/// Turns the server's word on bushes, smoke, carts and death into what the local player sees of each character. Each
/// step walks live lists in a fixed order, and a later pass overrides an earlier one for the same character.
/// </summary>
public sealed class HideGlobalSystem
    : BaseSystem,
        IHideGlobalSystem,
        IClientSide,
        IFixedUpdatable,
        IReactGlobalCommand<EquipUpdatedClientCommand>
{
    private ConcurrencyList<EntityRef> visibleCharacters = null!;
    private ConcurrencyList<EntityRef> declassifiedCharacters = null!;
    private ConcurrencyList<EntityRef> occupiedInBushCharacters = null!;
    private ConcurrencyList<EntityRef> characters = null!;
    private ConcurrencyList<EntityRef> battleCartCharacters = null!;
    private ConcurrencyList<EntityRef> deadCharacters = null!;

    public override void InitSystem()
    {
        var world = Owner.World;
        var (character, dead, cart) = (
            QMasks.CharacterTagComponent,
            QMasks.DeathTagComponent,
            QMasks.OccupiedByBattleCartTagComponent
        );
        // The occupied tag is not among the exclusions: an occupied character in the open is shown
        // through this list, since the occupied pass skips whoever is not under cover.
        visibleCharacters = world.Filter(
            new FilterMask(character),
            new FilterMask(
                dead,
                QMasks.InBushTagComponent,
                QMasks.InSmokeTagComponent,
                QMasks.DeclassifiedTagComponent,
                cart
            )
        );
        declassifiedCharacters = world.Filter(
            new FilterMask(character, QMasks.DeclassifiedTagComponent),
            new FilterMask(dead, cart)
        );
        // The declassified tag is not excluded, so a character with both tags is also in
        // declassifiedCharacters, whose pass runs later and decides.
        occupiedInBushCharacters = world.Filter(
            new FilterMask(character, QMasks.CharacterOccupiedTagComponent),
            new FilterMask(dead, cart)
        );
        // Leaves out the tags that define the two lists above, so the last pass does not undo what
        // theirs decided.
        characters = world.Filter(
            new FilterMask(character),
            new FilterMask(dead, QMasks.DeclassifiedTagComponent, QMasks.CharacterOccupiedTagComponent, cart)
        );
        // The four lists above exclude carts and death, so a character in this list or the next is
        // not shown earlier in the same step and then hidden again.
        battleCartCharacters = world.Filter(new FilterMask(character, cart));
        deadCharacters = world.Filter(new FilterMask(character, dead));
    }

    public void FixedUpdateLocal()
    {
        // Until a main character exists there is no viewer to judge by, and characters keep the
        // state they have.
        if (LazyMainCharacter.TryGet(out var viewer))
            ProcessCharacters(viewer);
    }

    /// <summary>A new model starts out shown; the next step conceals it again if need be.</summary>
    public void CommandGlobalReact(EquipUpdatedClientCommand command)
    {
        if (command.Owner.ContainsMask<DeathTagComponent>())
            command.Owner.GetVisualHideComponent()?.Hide(force: true);
        else
            command.Owner.GetVisualHideComponent()?.Show(force: true);
    }

    private void ProcessCharacters(EntityRef viewer)
    {
        foreach (var character in visibleCharacters)
            character.GetVisualHideComponent()?.Show();

        // The tag is read on each step, so a viewer that gains or loses it gets the other rules
        // from the next step on.
        if (viewer.ContainsMask<ObserverTagComponent>())
            ProcessObserverCharacters();
        else
            ProcessPlayerCharacters(viewer);

        foreach (var character in battleCartCharacters)
            character.GetVisualHideComponent()?.Hide();
        foreach (var character in deadCharacters)
            character.GetVisualHideComponent()?.Hide();
    }

    /// <summary>An observer belongs to neither side: whoever is under cover is seen through, whoever is revealed is seen.</summary>
    private void ProcessObserverCharacters()
    {
        foreach (var character in occupiedInBushCharacters)
        {
            if (IsUnderCover(character))
                character.GetVisualHideComponent()?.ShowTransparent();
        }

        foreach (var character in declassifiedCharacters)
            character.GetVisualHideComponent()?.Show();

        foreach (var character in characters)
        {
            if (IsUnderCover(character))
                character.GetVisualHideComponent()?.ShowTransparent();
        }
    }

    /// <summary>
    /// The passes run from occupied to declassified to the rest. An occupied enemy in both bush and
    /// smoke turns transparent in the first pass; if it is declassified too, the second pass shows
    /// it fully.
    /// </summary>
    private void ProcessPlayerCharacters(EntityRef viewer)
    {
        // Null when the viewer has no counter collection. IsAlly then answers false, and everyone
        // is treated as an enemy.
        var sight = viewer.GetCounterCollectionComponent();
        foreach (var character in occupiedInBushCharacters)
        {
            if (!IsUnderCover(character) || character.GetVisualHideComponent() is not { } visibility)
                continue;
            if (IsAlly(sight, character))
                visibility.Show();
            else
                visibility.ShowTransparent();
        }

        foreach (var character in declassifiedCharacters)
        {
            if (character.GetVisualHideComponent() is not { } visibility)
                continue;
            // Smoke is tested before the bush: a revealed enemy with both tags is fully shown, and
            // one with only the bush tag is transparent.
            if (IsAlly(sight, character) || character.ContainsMask<InSmokeTagComponent>())
                visibility.Show();
            else if (character.ContainsMask<InBushTagComponent>())
                visibility.ShowTransparent();
            else
                visibility.Show();
        }

        foreach (var character in characters)
        {
            if (!IsUnderCover(character) || character.GetVisualHideComponent() is not { } visibility)
                continue;
            // With neither the occupied nor the declassified tag, cover works in full against an
            // enemy, while an ally stays visible but transparent.
            if (IsAlly(sight, character))
                visibility.ShowTransparent();
            else
                visibility.Hide(posOffset: true);
        }
    }

    private static bool IsUnderCover(EntityRef character) =>
        character.ContainsMask<InBushTagComponent>() || character.ContainsMask<InSmokeTagComponent>();

    private static bool IsAlly(CounterCollectionComponent? sight, EntityRef character) =>
        sight is not null && sight.CountersTheSameTo(character, CountersMap.Faction);
}
