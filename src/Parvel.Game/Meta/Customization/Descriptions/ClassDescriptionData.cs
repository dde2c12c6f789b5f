namespace Parvel;

/// <summary>How a hero or transport class is presented, and the skins that it can wear.</summary>
public sealed class ClassDescriptionData
{
    public required ClassIdentifier classID;
    public Sprite? Preview;
    public string Name = "";

    /// <summary>The name that analytics events use.</summary>
    public string Dev2DevName = "";
    public string Description = "";
    public SkillDescriptionData[] skillDescriptionData = [];
    public DescriptionData[] statsDescriptionData = [];
    public List<SkinDescriptionObject> skinDescriptions = [];
    public required SkinDescriptionObject defaultSkinDescription;

    /// <summary>Gives the default skin when the class has none of that id.</summary>
    public bool TryGetSkinDataByID(int skinId, out SkinDescriptionObject skin)
    {
        var found = skinDescriptions.Find(entry => entry.skinIdentifier.Id == skinId);
        skin = found ?? defaultSkinDescription;
        return found is not null;
    }

    public bool TryGetSkillDataByID(int abilityId, out SkillDescriptionData skill)
    {
        var index = Array.FindIndex(skillDescriptionData, entry => entry.identifier.Id == abilityId);
        skill = index < 0 ? default : skillDescriptionData[index];
        return index >= 0;
    }
}
