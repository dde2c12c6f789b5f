/*
 * Decides what each context slot shows and passes key presses on to it. A show command carries the
 * ability types on offer; for each slot TryFindLastButton picks one entry, and Fill checks it
 * against the hero and the interaction owner before it dresses the button. A slot without a match
 * is deactivated. Key commands then reach a slot by its index. InitSystem must have fetched the
 * holder and the defaults before either command arrives.
 */
namespace Systems;

public interface IActionButtonsSystem : IReactCommand<ShowActionButtonsCommand>;

/// <summary>Gives each context button the best of the actions on offer, and presses it for its key.</summary>
public sealed class ActionButtonsSystem
    : BaseSystem,
        IClientSide,
        IActionButtonsSystem,
        IReactGlobalCommand<InteractionCommand>
{
    private ActionButtonHolderComponent holder = null!;
    private DefaultInteractionPointHolderComponent defaults = null!;

    /// <summary>The first exclusive entry on offer, or else the offered entry that stands last.</summary>
    public static bool TryFindLastButton(List<int> offered, ActionButtonData slot, out int lastIndex)
    {
        lastIndex = -1;
        foreach (var abilityType in offered)
        {
            for (var i = 0; i < slot.identifiersData.Length; i++)
            {
                if (slot.identifiersData[i].Id != abilityType)
                    continue;

                // An exclusive match ends the search, so among exclusive entries the order of the
                // offer decides, and among the others the place in the slot. With entries 5, 7 and
                // 9 and an offer of 9 then 5, the result is index 2 if none is exclusive, but 0 if
                // 5 is.
                if (slot.identifiersData[i].isExclusive)
                {
                    lastIndex = i;
                    return true;
                }

                lastIndex = Math.Max(lastIndex, i);
            }
        }

        return lastIndex >= 0;
    }

    public override void InitSystem()
    {
        holder = Owner.GetActionButtonHolderComponent();
        defaults = Owner.World.GetSingleComponent<DefaultInteractionPointHolderComponent>();
    }

    public void CommandReact(ShowActionButtonsCommand command)
    {
        // The defaults go in after the offered types, so an exclusive entry for an offered type is
        // found before one for a default.
        command.InteractionTypes.AddRange(defaults.defaultIntercationPoints);
        Owner.World.TryGetEntityByID(command.InteractionOwner, out var interactionOwner);
        foreach (var slot in holder.ActionButtons)
        {
            if (slot.ActionButton is not { } button)
                continue;

            if (TryFindLastButton(command.InteractionTypes, slot, out var index))
            {
                slot.SelectedIdentifierDataIndex = index;
                Fill(button, slot.GetSelectedIdentifierData, interactionOwner);
            }
            else
                button.Activate(isActive: false, isDefaultView: true);
        }
    }

    public void CommandGlobalReact(InteractionCommand command)
    {
        foreach (var slot in holder.ActionButtons)
        {
            // A slot that is hidden or not interactable is passed over, and the search goes on;
            // the first usable slot with this index takes the key.
            if (
                slot.buttonIndex != command.actionButtonIndex
                || slot.ActionButton is not { SceneObject.ActiveInHierarchy: true, IsInteractable: true } button
            )
                continue;

            if (command.state == InteractionCommand.State.Down)
                button.SimulateButtonDown();
            else if (command.state == InteractionCommand.State.Up)
                button.SimulateButtonUp();
            return;
        }
    }

    private static void Fill(IContextActionButton button, ActionButtonIdentifierData entry, EntityRef interactionOwner)
    {
        var hero = LazyMainCharacter.Get();
        if (entry.isSameFaction && !hero.GetFactionComponent().CheckFaction(interactionOwner))
            return;

        hero.TryGetAbility(entry.Id, out var ability);
        var isAvailable = !entry.isExclusive || CheckPredicates(entry, interactionOwner, ability);
        // Activate must come before UpdateContext: it may put a permanent button's authored icon
        // back, which the entry's icon then replaces.
        button.Activate(isAvailable, isDefaultView: !entry.isExclusive);
        // A share of 0 still goes through and clears the shade; null, for an ability without a
        // cooldown, does not.
        if (entry.isExclusive && ability.CooldownShareLeft() is { } share)
            button.UpdateCooldown(share);

        button.UpdateContext(
            isAvailable ? entry.iconColor : entry.inactiveIconColor,
            entry.borderColor,
            entry.icon,
            entry.Id,
            entry.isSpamming
        );
    }

    /// <summary>
    /// The hero's predicates, the owner's and the ability's own must all hold. An owner that isn't
    /// alive, or an ability without a predicate component, counts as passing its part.
    /// </summary>
    private static bool CheckPredicates(
        ActionButtonIdentifierData entry,
        EntityRef interactionOwner,
        EntityRef ability
    ) =>
        AllHold(entry.characterPredicates, LazyMainCharacter.Get())
        && (!interactionOwner.IsAlive() || AllHold(entry.interactionOwnerPredicates, interactionOwner))
        && (ability.GetAbilityPredicateComponent()?.AbilityPredicates.IsReady(ability) ?? true);

    /// <summary>
    /// An empty list holds.
    /// </summary>
    private static bool AllHold(PredicateBluePrint[] predicates, EntityRef target)
    {
        foreach (var predicate in predicates)
        {
            if (!predicate.GetPredicate().IsReady(target, default))
                return false;
        }

        return true;
    }
}
