namespace Engine;

/// <summary>A node of the scene tree: a name, a transform, ordered children and behaviours.</summary>
/// <remarks>
/// A constructed object is dormant: nothing on it wakes until it is spawned or put under a live parent.
/// A tree that stays dormant serves as a template.
/// </remarks>
public sealed partial class SceneObject(string name = "Object") : IDestroyable
{
    private static int lastInstanceId;

    private SceneObject[] children = [];
    private int childCount;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene the object lives in; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }
    public int ChildCount => childCount;

    /// <summary>The children in order. Copy the span before a loop that re-parents them.</summary>
    public ReadOnlySpan<SceneObject> Children => children.AsSpan(0, childCount);

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Values outside the range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this, 0, Parent.childCount);
        set
        {
            if (Parent is null || Math.Clamp(value, 0, Parent.childCount - 1) == SiblingIndex)
                return;
            Parent.RemoveChild(this);
            Parent.InsertChild(Math.Clamp(value, 0, Parent.childCount), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>Creates an empty object under the parent, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Brings this very tree to life under the parent, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Move(parent, parent is null ? EngineHost.Current.Scenes.Active : parent.Scene, keepWorldPose: false);
        return this;
    }

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    public SceneObject GetChild(int index) => Children[index];

    /// <summary>Moves the object under a parent, or with null to the top of its scene. The local pose is kept unless asked otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent != Parent)
            Move(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Makes the object a root that outlives every scene.</summary>
    public void KeepAcrossScenes() => MoveToScene(EngineHost.Current.Scenes.Persistent);

    public void MoveToScene(Scene scene) => Move(null, scene, keepWorldPose: true);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a slash-separated path of names.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name, in hierarchy order.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.Take(childCount).SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Children)
            child.SetLayerRecursively(layer);
    }

    public override string ToString() => Name;

    private void Move(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"'{Name}' cannot be put under the destroyed '{parent.Name}'.");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var oldParent = Parent;
        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent, scene);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;

        NotifyParentChanged();
        oldParent?.NotifyChildrenChanged();
        RefreshActivity();
        parent?.NotifyChildrenChanged();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        if (parent is not null)
            parent.InsertChild(parent.childCount, this);
        else
            scene?.AddRoot(this);
        AssignScene(scene);
        InvalidateTransform();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent.RemoveChild(this);
        else
            Scene?.RemoveRoot(this);
        Parent = null;
    }

    private void AssignScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Children)
            child.AssignScene(scene);
    }

    private void InsertChild(int index, SceneObject child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(2, childCount * 2));
        Array.Copy(children, index, children, index + 1, childCount++ - index);
        children[index] = child;
    }

    private void RemoveChild(SceneObject child)
    {
        var index = Array.LastIndexOf(children, child, childCount - 1);
        Array.Copy(children, index + 1, children, index, --childCount - index);
        children[childCount] = null!;
    }

    /// <param name="shown">The child that was shown or hidden, if that was the change.</param>
    private void NotifyChildrenChanged(SceneObject? shown = null)
    {
        Scene?.Graph.NoteHierarchyChange();
        UI.RectTransform.RelayoutAfterChildChange(this, shown);
        foreach (var behaviour in behaviours)
            behaviour.CallIfAwake(BehaviourHooks.ChildrenChanged);
    }

    private void NotifyParentChanged()
    {
        foreach (var behaviour in behaviours)
            behaviour.CallIfAwake(BehaviourHooks.ParentChanged);
        for (var i = 0; i < childCount; i++)
            children[i].NotifyParentChanged();
    }
}
