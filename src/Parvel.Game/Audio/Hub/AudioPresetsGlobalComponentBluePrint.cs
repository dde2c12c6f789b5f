namespace QOVAFramework.Engine;

public partial class AudioPresetsGlobalComponentBluePrint
{
    public List<AudioPresetInfo> infos = [];

    public override void FillComponent(EntityRef? dealer) => component.Infos = Keyed();

    /// <summary>Puts the edited presets into the client world's table.</summary>
    public void Update()
    {
        if (ClientWorldManager.World?.GetSingleComponent<AudioPresetsGlobalComponent>() is { } presets)
            presets.Infos = Keyed();
    }

    // Two presets under one id are an editing mistake: the fill fails on them.
    private Dictionary<int, AudioPresetInfo> Keyed()
    {
        var keyed = new Dictionary<int, AudioPresetInfo>();
        foreach (var info in infos)
            keyed.Add(info.Id.Id, info);
        return keyed;
    }
}
