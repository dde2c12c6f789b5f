namespace Engine;

/// <summary>A host's loaded scenes, and the deferred destruction of their objects.</summary>
public sealed class SceneGraph : EngineModule
{
    private readonly List<Scene> loaded = [];
    private readonly PriorityQueue<IDestroyable, (double Due, long Order)> doomed = new();
    private long order;

    public SceneGraph()
    {
        Persistent = new Scene(this, nameof(Persistent));
        Persistent.Open();
        Active = Create("Start");
    }

    /// <summary>Holds the objects that outlive every other scene.</summary>
    public Scene Persistent { get; }

    /// <summary>Where objects without a parent are spawned.</summary>
    public Scene Active { get; set; }
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Raised once a scene has been closed and its objects destroyed.</summary>
    public Signal<Scene> Unloaded { get; } = new();

    /// <summary>Changes whenever a live object is activated, deactivated, re-parented, reordered or destroyed.</summary>
    public int HierarchyVersion { get; private set; }
    public IEnumerable<SceneObject> Roots => loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Opens an empty scene beside the loaded ones.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(this, name);
        loaded.Add(scene);
        scene.Open();
        return scene;
    }

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene on a later frame, beside the loaded ones or in place of them all.</summary>
    public SceneLoad Load(AssetReference reference, bool additive = true) => new(LoadLater(reference, additive));

    public Scene LoadNow(AssetReference reference, bool additive = true)
    {
        var asset = Host.Catalogue.Get<SceneAsset>(reference);
        var scene = new Scene(this, asset.Name);
        asset.Build(scene);
        if (!additive)
        {
            UnloadAll();
            Active = scene;
        }
        loaded.Add(scene);
        scene.Open();
        return scene;
    }

    /// <summary>Destroys the scene's objects now.</summary>
    public void Unload(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;
        if (Active == scene)
            Active = loaded.FirstOrDefault() ?? Persistent;
        scene.Close();
        Unloaded.Raise(scene);
    }

    public void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
    }

    internal void NoteHierarchyChange() => HierarchyVersion++;

    internal void DestroyLater(IDestroyable target, float delay) =>
        doomed.Enqueue(target, (Host.Time.Elapsed + delay, order++));

    internal void DestroyEverything()
    {
        UnloadAll();
        Persistent.Close();
    }

    protected internal override void OnAttach() => Host.On(FramePhase.EndOfFrame, DestroyDue);

    private async Task<Scene> LoadLater(AssetReference reference, bool additive)
    {
        await Host.Scheduler.Delay(0);
        return LoadNow(reference, additive);
    }

    private void DestroyDue()
    {
        while (doomed.TryPeek(out var target, out var when) && Host.Time.HasReached(when.Due))
        {
            doomed.Dequeue();
            (target as SceneObject)?.DestroyNow();
            (target as Behaviour)?.RemoveNow();
        }
    }
}
