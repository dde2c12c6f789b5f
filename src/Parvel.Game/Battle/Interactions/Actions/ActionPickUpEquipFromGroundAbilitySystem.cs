/*
 * Handles a pick-up in three commands. AbilityPredictConfirmCommand serves the local hero: it asks
 * the server for the previous class or, failing that, reserves the equipment and opens the class
 * choice. ExecuteAbilityInternalCommand tags the equipment as used and passes the use on as a
 * ServerEffectCommand. CloseChoiceWindowCommand takes both tags off again. The target field
 * carries the equipment from the confirmation to the closing of the window.
 */
namespace Systems;

/// <summary>Takes equipment from the ground: a farmer gets its last class back if it can, or else chooses one.</summary>
public sealed class ActionPickUpEquipFromGroundAbilitySystem
    : BaseSystem,
        IReactCommand<AbilityPredictConfirmCommand>,
        IReactGlobalCommand<CloseChoiceWindowCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    private EntityRef target;

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        // Only the tag depends on a living target; the command below is sent either way.
        if (command.Target.IsAlive())
            command.Target.GetOrAddComponent<EquipUsedTagComponent>();

        // Nobody listens on a client.
        Owner.World.Command(
            new ServerEffectCommand<ActionPickUpEquipFromGroundAbilitySystem>(
                Owner,
                command.Owner,
                command.Target,
                command.Enabled
            )
        );
    }

    public void CommandReact(AbilityPredictConfirmCommand command)
    {
        var hero = command.Owner;
        // CheckPreviousClass does more than test: when it returns true it has already sent the
        // request. It stands last so that it runs for none but a local hero of the default class.
        if (
            !hero.ContainsMask<MainCharacterTagComponent>()
            || !hero.GetClassInfoComponent().GetActualClass().IsDefaultClass
            || CheckPreviousClass(hero)
        )
            return;

        target = command.Target;
        if (!target.IsAlive() || target.ContainsMask<EquipUsedClientTagComponent>())
            return;

        // The tag makes a second confirmation on the same equipment return early while the choice
        // is open.
        target.GetOrAddComponent<EquipUsedClientTagComponent>();
        // Read now and captured by the callback, so the screen is given the tier of the equipment,
        // not of the hero.
        var tier = target.GetClassInfoComponent().GetActualClass().TierId;
        Owner.World.Command(
            new ShowUICommand(UIIdentifierMap.SelectClassUIIdentifier, screen => OfferFree(screen, tier))
        );
    }

    public void CommandGlobalReact(CloseChoiceWindowCommand command)
    {
        target.RemoveQovaComponent<EquipUsedClientTagComponent>();
        target.RemoveQovaComponent<EquipUsedTagComponent>();
        target = default;
    }

    private static void OfferFree(EntityRef screen, int tier)
    {
        screen.Command(new ReleaseClassUILockCommand());
        screen.Command(new SetClassInfoTierUICommand(tier));
        screen.Command(new SetFreePriceCommand());
    }

    /// <summary>Asks for the hero's previous class, if it had one and its team has room for it.</summary>
    private bool CheckPreviousClass(EntityRef hero)
    {
        var previous = hero.GetClassInfoComponent().PreviousClass;
        if (previous is 0 or ClassIdentifierMap.DefaultClass)
            return false;

        var world = Owner.World;
        var taken = world
            .GetSingleComponent<TeamInfoComponent>()
            .GetClassCount(FactionComponent.FactionOf(hero), previous);
        // With a limit of 2 and 2 already taken, this returns false and the caller goes on to the
        // class choice.
        if (taken >= world.GetSingleComponent<ClassesLimitsSettingsComponent>().GetLimit(previous))
            return false;

        // True means that the request was sent, not that the server has granted it.
        world.Connections.SendCommandToServer(new ClassSelectionConfirmNetworkCommand(hero.GUID, previous));
        return true;
    }
}
