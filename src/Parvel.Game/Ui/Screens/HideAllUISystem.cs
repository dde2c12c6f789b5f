namespace Systems;

/// <summary>Destroys every entity that asks to go when all UI is hidden.</summary>
public sealed class HideAllUISystem : BaseSystem, IClientSide, IReactGlobalCommand<HideAllUICommand>
{
    public void CommandGlobalReact(HideAllUICommand command)
    {
        foreach (var entity in Owner.World.Filter(QMasks.HideAllUITagComponent))
            Owner.World.Command(new DestroyEntityWorldCommand(entity));
    }
}
