namespace Systems;

/// <summary>Closes its UI once the entity that it was opened for is gone or dead.</summary>
public sealed class UIHideByDestroyOwnerSystem : BaseSystem, IClientSide, IUpdatable, IReactCommand<ShowUICommand>
{
    private UIHideByDestroyOwnerComponent watch = null!;
    private bool isActive;

    public override void InitSystem() => watch = Owner.GetOrAddComponent<UIHideByDestroyOwnerComponent>();

    public void CommandReact(ShowUICommand command)
    {
        Owner.World.TryGetEntityByID(command.Owner, out watch.EntityOwner);
        isActive = true;
    }

    public void UpdateLocal()
    {
        if (isActive && (!watch.EntityOwner.IsAlive() || watch.EntityOwner.ContainsMask(QMasks.DeathTagComponent)))
            Owner.World.Command(new HideUICommand(Owner.UiId, Owner));
    }
}
