namespace Components;

/// <summary>Sounds that play when components of chosen types are added to or removed from any entity.</summary>
public sealed class ReactComponentSoundsCollectionComponent : BaseComponent, IClientSide, IAfterEntityInit
{
    public ReactComponentSoundsCollectionDictionary SoundConfigs = [];

    /// <summary>The same configs by the type hash of their component, built once the entity is whole.</summary>
    public Dictionary<int, ReactSoundConfig> SoundConfigsHashed = [];

    public void AfterEntityInit()
    {
        SoundConfigsHashed.Clear();
        foreach (var (mask, config) in SoundConfigs)
        {
            SoundConfigsHashed.Add(mask.GetComponentHash(), config);
        }
    }

    public override void Clone(IComponent from)
    {
        SoundConfigs = [];
        foreach (var (mask, config) in ((ReactComponentSoundsCollectionComponent)from).SoundConfigs)
            SoundConfigs.Add(mask, config);
    }
}
