namespace Systems;

/// <summary>Closes its UI when the local hero is dead.</summary>
public sealed class HideByDeathCharacterSystem : BaseSystem, IClientSide, IUpdatable
{
    public void UpdateLocal()
    {
        if (LazyMainCharacter.TryGet(out var hero) && hero.ContainsMask(QMasks.DeathTagComponent))
            Owner.Command(new HideUICommand(Owner.UiId));
    }
}
