namespace Parvel;

/// <summary>Where a scene is between not being there and being ready.</summary>
public enum SceneLoadStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    Unloading = 3,
}

/// <summary>One scene of the game and its load state.</summary>
[Shared]
public sealed class GameSceneData(AssetReference sceneAsset)
{
    public AssetReference SceneAsset => sceneAsset;

    /// <summary>The last load.</summary>
    public SceneLoad? AsyncOperation { get; private set; }

    public SceneLoadStatus Status { get; private set; }

    /// <summary>Loads the scene beside the others. It counts as loaded once <paramref name="preload"/> is done too.</summary>
    public SceneLoad LoadScene(Action? onComplete, Func<IAwaiter<bool>>? preload = null)
    {
        Status = SceneLoadStatus.Loading;
        var load = AsyncOperation = Scenes.Load(sceneAsset);
        if (ClientWorldManager.IsAlive)
            ClientWorldManager.World.Command(new LocationStartLoadCommand(load));

        Finish(load, onComplete, preload).Forget();
        return load;
    }

    /// <summary>A scene that is still on its way is only forgotten, not unloaded.</summary>
    public void UnloadScene(Action? onComplete = null)
    {
        Status = SceneLoadStatus.Unloading;
        if (AsyncOperation?.Scene is { } scene)
            Scenes.Unload(scene);

        Status = SceneLoadStatus.NotLoaded;
        onComplete?.Invoke();
    }

    private async Task Finish(SceneLoad load, Action? onComplete, Func<IAwaiter<bool>>? preload)
    {
        // A load that failed is not reported as loaded: its callback would go on into a scene that is not there.
        try
        {
            await load;
        }
        catch
        {
            Status = SceneLoadStatus.NotLoaded;
            throw;
        }

        if (preload is not null)
            await preload();

        Status = SceneLoadStatus.Loaded;
        onComplete?.Invoke();
    }
}
