namespace Systems;

/// <summary>Sounds an object that the tutorial's hero takes.</summary>
public sealed class SoundPlayOnTakeSystem : BaseSystem, IClientSide, IReactComponentLocal<TakenComponent>
{
    public void ComponentReact(TakenComponent component, ChangeTypes changeType) =>
        Owner.PlaySound(AudioTriggerIdentifierMap.OnDestroy);
}
