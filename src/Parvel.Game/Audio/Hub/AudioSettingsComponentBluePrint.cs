/*
 * Turns the listed clip limits into the GUID-keyed table that GetLimitByClipGuid reads; unlisted
 * clips get DefaultLimit.
 */
namespace QOVAFramework.Engine;

public partial class AudioSettingsComponentBluePrint
{
    public List<SoundLimitData> LimitOfSameSound = [];

    public override void FillComponent(EntityRef? dealer)
    {
        var limits = new Dictionary<string, int>();
        // Add throws on a repeated GUID, so list each clip once.
        foreach (var entry in LimitOfSameSound)
            limits.Add(entry.clipReference.AssetGUID, entry.limit);
        component.LimitsMap = limits;
    }
}
