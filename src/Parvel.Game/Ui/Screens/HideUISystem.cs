/*
 * Both hide commands end in Close, which asks the world to destroy the owner; a subclass can
 * override either one, as HideDelayUISystem does to postpone an ordinary hide.
 */
namespace Systems;

public interface IHideUISystem : ISystem;

/// <summary>Destroys its UI when that is hidden.</summary>
public class HideUISystem
    : BaseSystem,
        IHideUISystem,
        IClientSide,
        IReactCommand<HideUICommand>,
        IReactGlobalCommand<HideAllUICommand>
{
    public virtual void CommandReact(HideUICommand command) => Close();

    public virtual void CommandGlobalReact(HideAllUICommand command) => Close();

    protected void Close() => Owner.World.Command(new DestroyEntityWorldCommand(Owner));
}
