namespace QOVAFramework.Engine;

public partial class SoundsCollectionComponentBluePrint
{
    public List<SoundInfo> SoundInfos = [];

    // Each entity gets a table of its own, because a hero's equipment writes into it.
    public override void FillComponent(EntityRef? dealer) =>
        component.SoundInfos = SoundInfos
            .GroupBy(sound => sound.TriggerId.Id)
            .ToDictionary(group => group.Key, group => group.ToList());
}
