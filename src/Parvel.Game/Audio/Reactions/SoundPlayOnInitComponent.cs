namespace Components;

/// <summary>Sounds its entity's <c>OnInit</c> and then its <c>OnAfterInit</c> once the entity is whole.</summary>
public sealed class SoundPlayOnInitComponent : PoolableComponent, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit()
    {
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnInit, Owner));
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnAfterInit, Owner));
    }
}
