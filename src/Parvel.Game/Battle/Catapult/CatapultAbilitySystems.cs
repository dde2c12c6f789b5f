namespace Systems;

/// <summary>Keeps the ammunition panel open for as long as the local hero holds this ability.</summary>
public sealed class CatapultAbilityActiveSystem : BaseSystem, IClientSide
{
    private EntityRef abilityOwner;

    public override void InitSystem()
    {
        Owner.TryGetAbilityOwner(out abilityOwner);
        Announce(isActive: true);
    }

    public override void Dispose()
    {
        Announce(isActive: false);
        base.Dispose();
    }

    private void Announce(bool isActive)
    {
        if (abilityOwner.ContainsMask<MainCharacterTagComponent>() && !abilityOwner.World.IsDisposing)
            abilityOwner.World.Command(new CatapultUICommand(isActive));
    }
}

/// <summary>Records in a catapult who has taken it over, and is to be credited with its shots.</summary>
public sealed class ActionUseCatapultShootingSpotAbilitySystem
    : BaseSystem,
        IReactCommand<AbilityPredictConfirmCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        command.Target.GetOrAddComponent<HeritageInfoComponent>()?.UpdateInfo(Owner.ExecutorOf(command));

    // The seat and the aim are replicated, which leaves nothing to do here.
    public void CommandReact(AbilityPredictConfirmCommand command) { }
}

/// <summary>The server fires the catapult that the user works.</summary>
public sealed class ActionShootCatapultAbilitySystem : ServerAbilitySystem<ActionShootCatapultAbilitySystem>;

/// <summary>The server lays the user in the target catapult's bowl.</summary>
public sealed class ActionUseCatapultAmmoSpotAbilitySystem
    : ServerAbilitySystem<ActionUseCatapultAmmoSpotAbilitySystem>;

/// <summary>Names the server's rule that this ability also gets its user off a catapult.</summary>
public sealed class ActionLeaveCatapultAbilitySystem : BaseSystem;
