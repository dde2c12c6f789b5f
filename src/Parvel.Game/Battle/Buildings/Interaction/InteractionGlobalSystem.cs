/*
 * Each key press or release goes through the same steps: check that something listens for input,
 * work out the strongest lock among the visible screens, then let Process pick the command for the
 * key. The lock is computed afresh each time from the world's screen entities, so nothing has to
 * report that a screen opened or closed. UpdateLocal covers the case where a lock appears while
 * the attack button is down.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Turns the attack and action keys into commands, as far as the open screens allow.</summary>
public sealed class InteractionGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<InputStartedCommand>
{
    /// <summary>
    /// A screen missing from this table locks nothing, just like one listed with None. A new screen
    /// that should hold keys back needs an entry here.
    /// </summary>
    private static readonly Dictionary<int, LockType> LockOnUi = new()
    {
        [ChangeResourceUIIdentifier] = LockType.None,
        [BuildConstructionUIIdentifier] = LockType.None,
        [BuildingUpgradeWidgetUIIdentifier] = LockType.WithoutActions,
        [BuildDestructionUIIdentifier] = LockType.All,
        [DeathWindowUIIdentifier] = LockType.All,
        [SelectClassUIIdentifier] = LockType.All,
        [ChoiceHeroesWindowUIIdentifier] = LockType.All,
    };

    private ConcurrencyList<EntityRef> screens = null!;
    private ConcurrencyList<EntityRef> listeners = null!;
    /// <summary>
    /// Looked up on a key press, so it is null until the first press that finds a listener;
    /// UpdateLocal then has nothing to end.
    /// </summary>
    private AttackButtonSystem? attackButtonSystem;

    /// <summary>How much a screen keeps from the hero; a later one keeps more.</summary>
    public enum LockType
    {
        None,
        WithoutActions,
        All,
    }

    public override void InitSystem()
    {
        // Both lists are fetched once and read on later events, so this relies on the world
        // keeping them current.
        screens = Owner.World.Filter(QMasks.UITagComponent);
        listeners = Owner.World.Filter(QMasks.InputListenerTagComponent);
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (listeners.Count == 0)
            return;

        // The system found earlier goes with its owner, so it is looked up again once that owner
        // is dead.
        if (attackButtonSystem is null || !attackButtonSystem.Owner.IsAlive())
            attackButtonSystem = Owner.World.GetSingleSystem<AttackButtonSystem>();
        Process(command.Context, InteractionCommand.State.Down, CurrentLock());
    }

    /// <summary>
    /// A release passes only when there is no lock at all. Under a lock, an attack button that is
    /// still pressed is let go by UpdateLocal.
    /// </summary>
    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (listeners.Count > 0 && CurrentLock() == LockType.None)
            Process(command.Context, InteractionCommand.State.Up, LockType.None);
    }

    /// <summary>Ends an attack that was held as a locking screen opened.</summary>
    public void UpdateLocal()
    {
        if (attackButtonSystem is { isPressed: true } && CurrentLock() != LockType.None)
            attackButtonSystem.SimulateClick(InteractionCommand.State.Up);
    }

    /// <summary>
    /// Takes the highest LockType among the active screens, which depends on the enum being
    /// declared from weakest to strongest. With the upgrade widget and the death window both
    /// active, WithoutActions is raised to All; an inactive death window would leave it at
    /// WithoutActions.
    /// </summary>
    private LockType CurrentLock()
    {
        var strongest = LockType.None;
        foreach (var screen in screens)
        {
            if (
                LockOnUi.TryGetValue(screen.UiId, out var kind)
                && kind > strongest
                && screen.View?.SceneObject.ActiveSelf is true
            )
                strongest = kind;
        }

        return strongest;
    }

    /// <summary>
    /// The order of the branches carries the rule: the first and second actions are tested before
    /// the lock, so WithoutActions lets them through and stops the teleport and the white attack
    /// below. The white attack is also held back while the main character has
    /// PCPressedAimingComponent.
    /// </summary>
    private void Process(InputContext input, InteractionCommand.State state, LockType locked)
    {
        if (locked == LockType.All)
            return;

        var world = Owner.World;
        if (input.IsFirstAction())
            world.Command(new InteractionCommand(ButtonIndex.First, state));
        else if (input.IsSecondAction())
            world.Command(new InteractionCommand(ButtonIndex.Second, state));
        else if (locked != LockType.None)
            return;
        else if (input.IsTeleport())
            world.Command(new InteractionCommand(ButtonIndex.Teleport, state));
        else if (input.IsWhiteAttack() && !LazyMainCharacter.Get().ContainsMask<PCPressedAimingComponent>())
            world.Command(
                new AbilityExecutionStateClientCommand(
                    AbilityTypeIdentifierMap.AttackWhite,
                    state == InteractionCommand.State.Down
                )
            );
    }
}
