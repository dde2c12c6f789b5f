namespace Systems;

/// <summary>Decides who hears the player's input: the hero, the transport that the hero steers, or for a while nobody.</summary>
public sealed class InputListenersProcessingSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<DisableInputListenerForDurationCommand>,
        IReactGlobalCommand<OccupiedSlotsAfterSyncCommand>,
        IReactComponentGlobal<InputListenerTagComponent>
{
    private ConcurrencyList<EntityRef> playerInputListener = null!;
    private double inputDisabledUntil;

    public override void InitSystem() =>
        playerInputListener = Owner.World.Filter(
            new FilterMask(QMasks.InputListenerTagComponent, QMasks.OccupiedSlotsComponent),
            new FilterMask(QMasks.AIBehaviourComponent)
        );

    public void UpdateLocal()
    {
        if (inputDisabledUntil != 0 && LazyMainCharacter.TryGet(out var hero))
            TryReactivate(hero);
    }

    public void CommandGlobalReact(DisableInputListenerForDurationCommand command)
    {
        inputDisabledUntil = Time.Elapsed + TimeSpan.FromMilliseconds(command.DurationMs).TotalSeconds;
        if (LazyMainCharacter.TryGet(out var hero) && TryWithdraw(hero))
            Owner.World.Command(new InputStopCommand(hero.GUID));
    }

    public void CommandGlobalReact(OccupiedSlotsAfterSyncCommand command)
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        var transport = command.Owner;
        var seats = transport.GetOccupiedSlotsComponent();
        if (seats is not null && seats.Exists(AbilityTypeIdentifierMap.TransportSteeringWheel, hero.GUID))
        {
            TryWithdraw(hero);
            transport.GetOrAddComponent<InputListenerTagComponent>();
        }
        // The hero has seats of its own, for whoever it grabs. Taken for a transport that nobody drives, its listener was
        // removed and added anew at each change of them, which unpaused it: a player typing in the chat moved the hero.
        else if (transport != hero && TryWithdraw(transport))
        {
            TryReactivate(hero);
        }
    }

    public void ComponentReactGlobal(InputListenerTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed && LazyMainCharacter.TryGet(out var hero) && component.Owner == hero)
            Owner.World.Command(new InputStopCommand(hero.GUID));
    }

    private static bool TryWithdraw(EntityRef listener)
    {
        if (!listener.ContainsMask(QMasks.InputListenerTagComponent))
            return false;

        listener.RemoveQovaComponent<InputListenerTagComponent>();
        return true;
    }

    private void TryReactivate(EntityRef hero)
    {
        if (Time.Elapsed <= inputDisabledUntil)
            return;

        inputDisabledUntil = 0;
        if (playerInputListener.Count == 0 && !hero.ContainsMask(QMasks.DeathTagComponent))
            hero.GetOrAddComponent<InputListenerTagComponent>();
    }
}
