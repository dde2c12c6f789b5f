namespace Systems;

/// <summary>Asks the receiving reward to grant what it holds, on behalf of <paramref name="Owner"/>.</summary>
public readonly record struct ExecuteRewardCommand(EntityRef Owner, EntityRef Target, Guid Dealer) : ICommand;

/// <summary>A system of a reward entity.</summary>
public interface IRewardSystem : ISystem, IReactCommand<ExecuteRewardCommand>;

/// <summary>The base of reward systems. Granting is a server's work, so by itself it does nothing.</summary>
public abstract class BaseRewardSystem : BaseSystem, IRewardSystem
{
    public virtual void CommandReact(ExecuteRewardCommand command) { }
}
