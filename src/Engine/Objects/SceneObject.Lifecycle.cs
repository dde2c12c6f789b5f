using System.Numerics;

namespace Engine;

public sealed partial class SceneObject
{
    // A stack shared by nested activations: each works on the entries that it pushed.
    [ThreadStatic]
    private static List<Behaviour>? affected;

    private bool activeSelf = true;
    private bool isBeingDestroyed;

    /// <summary>The object's own flag, whatever its ancestors say.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set => SetActive(value);
    }

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged(this);
    }

    /// <summary>A dormant deep copy whose references into this tree point into the copy.</summary>
    public SceneObject Clone() => ObjectCopier.CopyTree(this);

    /// <summary>Spawns a copy with this object's local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Clone().Spawn(parent);

    /// <summary>Spawns a copy at a world pose, which is in place before anything wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Clone();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return copy.Spawn(parent);
    }

    /// <summary>Destroys the tree at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        if (!IsDestroyed)
            (Scene?.Graph ?? EngineHost.Current.Scenes).DestroyLater(this, delaySeconds);
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        EndTree();
        var parent = Parent;
        var pose = (Position, Rotation);
        Unlink();
        (LocalPosition, LocalRotation) = pose;
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Copies the nodes of the tree; behaviours are registered with the copier, which fills them in.</summary>
    internal SceneObject CopyNodes(ObjectCopier copier, SceneObject? parent)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            Parent = parent,
            activeSelf = activeSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
            childCount = childCount,
            children = childCount == 0 ? [] : new SceneObject[childCount],
            behaviours = behaviours.Length == 0 ? [] : new Behaviour[behaviours.Length],
        };
        copier.Map(this, copy);
        for (var i = 0; i < behaviours.Length; i++)
            copy.behaviours[i] = copier.BeginCopy(behaviours[i], copy);
        for (var i = 0; i < childCount; i++)
            copy.children[i] = children[i].CopyNodes(copier, copy);
        return copy;
    }

    /// <summary>Updates the inherited flags, then wakes every affected behaviour before enabling or disabling any.</summary>
    internal void RefreshActivity()
    {
        var stack = affected ??= [];
        var first = stack.Count;
        PropagateActivity(stack);
        var end = stack.Count;
        for (var i = first; i < end; i++)
            stack[i].Wake();
        for (var i = first; i < end; i++)
            stack[i].RefreshRunning();
        stack.RemoveRange(first, end - first);
    }

    private void PropagateActivity(List<Behaviour> changed)
    {
        var active = activeSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Scene?.Graph.NoteHierarchyChange();
        changed.AddRange(behaviours.AsSpan());
        foreach (var child in Children)
            child.PropagateActivity(changed);
    }

    private void EndTree()
    {
        isBeingDestroyed = true;
        foreach (var behaviour in behaviours)
            behaviour.End();
        foreach (var child in Children.ToArray())
        {
            // A destroy hook may have rescued the child by moving it elsewhere.
            if (child.Parent == this)
                child.EndTree();
        }
        IsDestroyed = true;
    }
}
