namespace Systems;

/// <summary>Ends its entity's music and ambience with the entity.</summary>
public sealed class SoundStopOnDestroySystem : BaseSystem, IClientSide, IBeforeDisposeSystem
{
    public void BeforeDispose() => Owner.StopInitSounds();
}

/// <summary>Stops what an entity's <c>OnInit</c> and <c>OnAfterInit</c> began.</summary>
internal static class InitSounds
{
    public static void StopInitSounds(this EntityRef owner)
    {
        owner.StopSound(AudioTriggerIdentifierMap.OnInit);
        owner.StopSound(AudioTriggerIdentifierMap.OnAfterInit);
    }
}
