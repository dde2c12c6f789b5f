/*
 * Looks that switch a whole node, its layer, or another state element. The last two let one
 * element drive another, by index or by name.
 */
namespace Components;

public sealed class StateSceneObjectInfo : StateInfo<SceneObject>
{
    public bool Active { get; set; }

    public override void Apply(SceneObject target) => target.SetActive(Active);

    public override void Take(SceneObject target) => Active = target.ActiveSelf;
}

public sealed class StateLayerInfo : StateInfo<SceneObject>
{
    public int Layer { get; set; }
    public bool Recursive { get; set; }

    public override void Apply(SceneObject target)
    {
        if (Recursive)
            target.SetLayerRecursive(Layer);
        else
            target.Layer = Layer;
    }

    /// <summary>
    /// Layer is read first because the subtree is compared with it. Recursive becomes true only
    /// when every descendant is on that layer, so a node without children gives true.
    /// </summary>
    public override void Take(SceneObject target)
    {
        Layer = target.Layer;
        Recursive = target.IsLayerRecursive(Layer);
    }
}

/// <summary>Switches another element by index.</summary>
public sealed class StateIndexInfo : StateInfo<StateElementBase>
{
    public int State { get; set; }

    /// <summary>
    /// StateElement and StateGroup clamp the index: 5 on an element with three states shows state
    /// 2.
    /// </summary>
    public override void Apply(StateElementBase target) => target.State = State;

    public override void Take(StateElementBase target) => State = target.State;
}

/// <summary>Switches another element by name.</summary>
public sealed class StateNameInfo : StateInfo<StateElementBase>
{
    public string StateName { get; set; } = "";

    /// <summary>
    /// A StateGroup keeps its own index here, so a later Take may read another name.
    /// </summary>
    public override void Apply(StateElementBase target) => target.SetState(StateName);

    public override void Take(StateElementBase target) => StateName = target.StateName;
}
