namespace Engine;

/// <summary>Root objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(SceneGraph graph, string name)
    {
        Graph = graph;
        Name = name;
    }

    public string Name { get; }
    public SceneGraph Graph { get; }
    public bool IsLoaded { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes the object a root of this scene. While the scene is being built nothing wakes yet.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveToScene(this);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    internal void Open()
    {
        IsLoaded = true;
        foreach (var root in roots.ToArray())
            root.RefreshActivity();
    }

    internal void Close()
    {
        IsLoaded = false;
        foreach (var root in roots.ToArray())
        {
            if (root.Scene == this)
                root.DestroyNow();
        }
    }
}
