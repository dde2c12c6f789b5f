namespace Parvel;

/// <summary>Tears the running client down and loads the main scene again. It outlives the scenes.</summary>
public sealed class GameRestarter : Behaviour
{
    private const string MainSceneName = "MainScene";

    /// <summary>The main scene that the program started with, until the first restart unloads it.</summary>
    private Scene? defaultMainScene;

    /// <summary>The main scene that the last restart loaded.</summary>
    private Scene? dynamicMainScene;

    public static GameRestarter FindOrCreate()
    {
        if (Scenes.FindAll<GameRestarter>().FirstOrDefault() is { } existing)
            return existing;

        var holder = SceneObject.Create("Game Restarter");
        holder.KeepAcrossScenes();
        return holder.Add(new GameRestarter());
    }

    public void Restart() => RestartRoutine(ClientWorldManager.World).Forget();

    protected override void OnWake() => defaultMainScene = Scenes.Find(MainSceneName);

    private async Task RestartRoutine(World world)
    {
        var scenes = world.GetSingleComponent<GameScenesComponent>();
        var emptyScene = await Scenes.Load(scenes.EmptySceneAssetGuid);

        world.Command(new HideAllUICommand());
        world.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.ConnectingUIIdentifier });
        StopClient();

        var unloadOperations = new List<Task>();
        scenes.UnloadAll(unloadOperations);
        if (defaultMainScene is { IsLoaded: true })
        {
            Scenes.Unload(defaultMainScene);
            defaultMainScene = null;
        }
        else if (dynamicMainScene is not null)
        {
            Scenes.Unload(dynamicMainScene);
        }

        UnloadLeftovers(emptyScene);
        await Task.WhenAll(unloadOperations);
        GC.Collect();

        dynamicMainScene = await scenes.LoadSceneByLocationGUID(scenes.MainSceneAssetGuid);
        Scenes.Unload(emptyScene);
    }

    private static void StopClient()
    {
        foreach (var action in Input.Devices.EnabledActions.ToList())
            action.Disable();

        Tween.KillAll();
        ClientWorldManager.SetWorld(null);
        CameraRig.Current.ClearHooks();
    }

    /// <summary>
    /// A menu that was still preloading is not yet loaded in the catalogue's eyes, so the catalogue leaves it; kept,
    /// it would stand beside the menu that the new start loads, and the restarted game would show both.
    /// </summary>
    private static void UnloadLeftovers(Scene kept)
    {
        foreach (var scene in Scenes.Loaded.Where(scene => scene != kept).ToList())
            Scenes.Unload(scene);
    }
}
