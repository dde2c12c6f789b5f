namespace Systems;

/// <summary>Looks round the local hero four times a second and tells the HUD which actions to offer.</summary>
public sealed class ActionsGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    private float _abilitiesInteractionDistance;
    private ConcurrencyList<EntityRef> _actionButtons = null!;
    private InteractionPointsHelper _interactionPointsHelper = null!;

    public long IntervalInMilliseconds => 250;

    public override void InitSystem()
    {
        _actionButtons = Owner.World.Filter(QMasks.ActionButtonsTagComponent);
        _interactionPointsHelper = new InteractionPointsHelper(Owner);
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.Exists)
            return;

        _interactionPointsHelper.TryCollectInteractionPoints(_abilitiesInteractionDistance, out var pointsOwner);
        foreach (var panel in _actionButtons)
            panel.Command(new ShowActionButtonsCommand(_interactionPointsHelper.Result, pointsOwner));
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (!command.Owner.TryGetQovaComponent(out AbilitiesHolderComponent holder))
            return;

        _abilitiesInteractionDistance = 0;
        foreach (var ability in holder.Abilities)
        {
            if (ActionReach.TryGetRadius(command.Owner, ability, out var radius))
                _abilitiesInteractionDistance = Math.Max(_abilitiesInteractionDistance, radius);
        }
    }
}
