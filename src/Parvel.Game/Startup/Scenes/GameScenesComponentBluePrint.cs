/*
 * Turns authored scene references into the catalogue that is keyed by asset key.
 */
namespace QOVAFramework.Engine;

public partial class GameScenesComponentBluePrint
{
    public AssetReference mainMenu;
    public AssetReference mainScene;
    public AssetReference emptyScene;
    public List<AssetReference> locations = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.MainMenuAssetGuid = mainMenu.Key;
        component.MainSceneAssetGuid = mainScene.Key;
        component.EmptySceneAssetGuid = emptyScene.Key;
        // Two locations with the same key make ToDictionary throw.
        component.ScenesData = locations.ToDictionary(scene => scene.Key, scene => new GameSceneData(scene));
        // Assigning by key lets one of these scenes also stand in locations: its entry is
        // replaced, not duplicated.
        foreach (var scene in new[] { mainMenu, mainScene, emptyScene })
            component.ScenesData[scene.Key] = new GameSceneData(scene);
    }
}
