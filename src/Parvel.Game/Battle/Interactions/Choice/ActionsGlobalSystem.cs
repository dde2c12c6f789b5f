/*
 * Feeds the action button panels from InteractionPointsHelper. AbilitiesSyncClientCommand works
 * out how far to search, and UpdateLocal passes that distance to the helper and sends what it
 * found to the panels. InitSystem creates the helper and the panel filter, so it has to run before
 * the first update.
 */
namespace Systems;

/// <summary>Looks round the local hero four times a second and tells the HUD which actions to offer.</summary>
public sealed class ActionsGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    /// <summary>
    /// The largest ability radius; 0 until the first sync, when the helper falls back on its own
    /// minimum.
    /// </summary>
    private float abilitiesInteractionDistance;
    private ConcurrencyList<EntityRef> actionButtons = null!;
    private InteractionPointsHelper interactionPointsHelper = null!;

    public long IntervalInMilliseconds => 250;

    public override void InitSystem()
    {
        actionButtons = Owner.World.Filter(QMasks.ActionButtonsTagComponent);
        interactionPointsHelper = new InteractionPointsHelper(Owner);
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.Exists)
            return;

        interactionPointsHelper.TryCollectInteractionPoints(abilitiesInteractionDistance, out var pointsOwner);
        // Panels are told even when the look was cut short, since Result may then hold Leave.
        // Result is the helper's own list and is refilled on the next look, so a panel that needs
        // it longer has to copy it.
        foreach (var panel in actionButtons)
            panel.Command(new ShowActionButtonsCommand(interactionPointsHelper.Result, pointsOwner));
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (!command.Owner.TryGetQovaComponent(out AbilitiesHolderComponent holder))
            return;

        // Starting again from 0 lets the distance shrink when a far-reaching ability is gone;
        // radii of 3 and 8 give 8.
        abilitiesInteractionDistance = 0;
        foreach (var ability in holder.Abilities)
        {
            if (ActionReach.TryGetRadius(command.Owner, ability, out var radius))
                abilitiesInteractionDistance = Math.Max(abilitiesInteractionDistance, radius);
        }
    }
}
