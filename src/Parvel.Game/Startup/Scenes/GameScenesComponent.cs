namespace Components;

/// <summary>The catalogue of the scenes that are loaded on top of the start scene, by asset key.</summary>
public sealed class GameScenesComponent : BaseComponent
{
    public Dictionary<string, GameSceneData> ScenesData = [];
    public string MainMenuAssetGuid = "";
    public string MainSceneAssetGuid = "";
    public string EmptySceneAssetGuid = "";
    public GameSceneData? CurrentLoadingScene;

    public SceneLoad LoadSceneByLocationGUID(string guid, Action? onComplete = null)
    {
        CurrentLoadingScene = ScenesData[guid];
        return CurrentLoadingScene.LoadScene(onComplete);
    }

    public GameSceneData GetMainMenuScene() => ScenesData[MainMenuAssetGuid];

    /// <summary>The main menu if it is loaded, or else any scene that is.</summary>
    public GameSceneData? GetLoadedScene() => ScenesData.Values.Prepend(GetMainMenuScene()).FirstOrDefault(IsLoaded);

    public void UnloadAll(List<Task> unloads)
    {
        foreach (var scene in ScenesData.Values.Where(IsLoaded))
        {
            var unloaded = new TaskCompletionSource();
            unloads.Add(unloaded.Task);
            scene.UnloadScene(unloaded.SetResult);
        }
    }

    private static bool IsLoaded(GameSceneData scene) => scene.Status == SceneLoadStatus.Loaded;
}
