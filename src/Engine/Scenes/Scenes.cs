namespace Engine;

/// <summary>The current host's scenes; see <see cref="SceneGraph"/>.</summary>
public static class Scenes
{
    public static Scene Active
    {
        get => Graph.Active;
        set => Graph.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Graph.Loaded;

    private static SceneGraph Graph => EngineHost.Current.Scenes;

    public static SceneLoad Load(AssetReference reference, bool additive = true) => Graph.Load(reference, additive);

    public static Scene Create(string name) => Graph.Create(name);

    public static void Unload(Scene scene) => Graph.Unload(scene);

    public static void UnloadAll() => Graph.UnloadAll();

    public static Scene? Find(string name) => Graph.Find(name);

    /// <summary>The first object, at any depth, with that name or ending in that slash-separated path. Slow.</summary>
    public static SceneObject? FindObject(string path)
    {
        var parts = path.Split('/', 2);
        return Graph
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(candidate => candidate.Name == parts[0])
            .Select(candidate => parts.Length == 1 ? candidate : candidate.Find(parts[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Every behaviour of a class or interface in all scenes. Slow.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        Graph
            .Roots.Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));
}
