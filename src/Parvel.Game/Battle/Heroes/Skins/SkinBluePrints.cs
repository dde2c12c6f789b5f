/*
 * Reduces authored skins to the ids, and for bots also the weights, that the runtime components
 * store.
 */
namespace QOVAFramework.Engine;

public partial class SkinHolderComponentBluePrint
{
    public List<SkinIdentifier> Skins = [];

    public override void FillComponent(EntityRef? dealer) => component.SkinIDs = [.. Skins.Select(skin => skin.Id)];
}

public partial class CharacterMetaComponentBluePrint
{
    public List<(ClassIdentifier Class, SkinIdentifier Skin)> SkinData = [];

    /// <summary>
    /// A class may be listed once only, since ToDictionary throws on a repeated key.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.SkinsMetaData = SkinData.ToDictionary(choice => choice.Class.Id, choice => choice.Skin.Id);
}

public partial class BotsRandomSkinsHolderComponentBluePrint
{
    public IEnumerable<ClassDescriptionData> Classes = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.BotsSkinData = [];
        foreach (var description in Classes)
        {
            // The default skin joins the draw with its own weight: a class with two listed skins
            // gets three entries, from which GetRandomSkins picks one.
            List<BotSkinRandomData> skins =
            [
                .. description
                    .skinDescriptions.Append(description.defaultSkinDescription)
                    .Select(skin => new BotSkinRandomData
                    {
                        SkinId = skin.skinIdentifier.Id,
                        Weight = skin.BotSkinWeight,
                    }),
            ];
            // Unlike ToDictionary, the indexer lets a repeated class replace its earlier list.
            component.BotsSkinData[description.classID.Id] = skins;
        }
    }
}
