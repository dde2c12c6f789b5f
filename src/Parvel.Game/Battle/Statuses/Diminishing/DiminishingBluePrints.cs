/*
 * Fills the diminishing components from authored data, copying each list entry into its resting
 * state and rekeying the group values from identifiers to their ids.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored value for each diminishing group.</summary>
public sealed class DiminishingGroupDictionary : EngineSerializedDictionary<DiminishingGroupIdentifier, float>;

public partial class DiminishingComponentBluePrint
{
    public List<DiminishingData> Diminishing = [];

    public override void FillComponent(EntityRef? dealer) => component.Diminishing = Diminishing.ConvertAll(AtRest);

    /// <summary>The authored timeout becomes the default; the running one starts at 0.</summary>
    private static DiminishingData AtRest(DiminishingData authored)
    {
        // The clone is shallow and shares its status list with the authored entry until Init,
        // given a group, replaces it with a new one.
        var data = authored.Clone();
        data.Init();
        (data.DefaultTimeout, data.Timeout) = (authored.Timeout, 0);
        return data;
    }
}

public partial class DiminishingGroupsHolderComponentBluePrint
{
    public DiminishingGroupDictionary diminishingGroups = [];

    /// <summary>
    /// Two identifiers with the same id would make ToDictionary throw.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.DiminishingGroups = diminishingGroups.ToDictionary(entry => entry.Key.Id, entry => entry.Value);
}
