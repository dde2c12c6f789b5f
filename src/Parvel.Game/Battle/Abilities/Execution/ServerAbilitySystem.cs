namespace Systems;

/// <summary>An ability has been executed, and a server's rule is to do what <typeparamref name="TSystem"/> stands for.</summary>
/// <param name="Executor">The ability's user, or the projectile that has hit.</param>
public readonly record struct ServerEffectCommand<TSystem>(
    EntityRef Ability,
    EntityRef Executor,
    EntityRef Target,
    bool Enabled
) : IGlobalCommand;

/// <summary>The base of an ability's effects that only a server can bring about. On a client nobody listens.</summary>
public abstract class ServerAbilitySystem<TSelf> : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
    where TSelf : ServerAbilitySystem<TSelf>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        Owner.World.Command(new ServerEffectCommand<TSelf>(Owner, command.Owner, command.Target, command.Enabled));
}
