namespace Systems;

/// <summary>Sounds its entity's end, unless the entity lives on in an after-life that sounds by itself.</summary>
public sealed class SoundPlayOnDestroySystem : BaseSystem, IClientSide, IBeforeDisposeSystem
{
    public void BeforeDispose()
    {
        if (!Owner.ContainsMask<AfterLifeTypeComponent>())
            Owner.PlaySound(AudioTriggerIdentifierMap.OnDestroy);
    }
}
