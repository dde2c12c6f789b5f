namespace Systems;

/// <summary>Sets how loud everything is, from its entity's volume.</summary>
public sealed class ChangeGlobalVolumeSystem : BaseSystem, IClientSide
{
    private GlobalVolumeComponent volumeComponent = null!;

    public override void InitSystem()
    {
        volumeComponent = Owner.GetGlobalVolumeComponent();
        AudioListener.Volume = volumeComponent.Volume;
    }
}
