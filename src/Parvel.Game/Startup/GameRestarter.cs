namespace Parvel;

/// <summary>Tears the running client down and loads the main scene again. It outlives the scenes.</summary>
public sealed class GameRestarter : Behaviour
{
    public static GameRestarter FindOrCreate()
    {
        if (Scenes.FindAll<GameRestarter>().FirstOrDefault() is { } existing)
            return existing;

        var holder = SceneObject.Create("Game Restarter");
        holder.KeepAcrossScenes();
        return holder.Add(new GameRestarter());
    }

    public void Restart() => RestartRoutine(ClientWorldManager.World).Forget();

    private static async Task RestartRoutine(World world)
    {
        var scenes = world.GetSingleComponent<GameScenesComponent>();
        var emptyScene = await Scenes.Load(scenes.EmptySceneAssetGuid);

        world.Command(new HideAllUICommand());
        world.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.ConnectingUIIdentifier });
        StopClient();
        await UnloadAllBut(emptyScene, scenes);
        GC.Collect();

        await scenes.LoadSceneByLocationGUID(scenes.MainSceneAssetGuid);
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

    private static async Task UnloadAllBut(Scene kept, GameScenesComponent scenes)
    {
        List<Task> unloadOperations = [];
        scenes.UnloadAll(unloadOperations);

        // That leaves the main scene, which this catalogue did not load, and a menu that was still preloading.
        foreach (var scene in Scenes.Loaded.Where(scene => scene != kept).ToList())
            Scenes.Unload(scene);

        await Task.WhenAll(unloadOperations);
    }
}
