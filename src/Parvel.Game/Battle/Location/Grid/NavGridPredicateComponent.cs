namespace Components;

/// <summary>Which kinds of ground the entity may be on.</summary>
public sealed class NavGridPredicateComponent : BaseComponent
{
    [Field(0)]
    public NavGridTagMask NavGridTagMask;

    public bool IsReady(GraphNodeTag node) =>
        NavGridTagMask.Matches((GridTag)node.Tag | (node.Walkable ? GridTag.Walkable : GridTag.None));

    public override void Clone(IComponent from) => NavGridTagMask = ((NavGridPredicateComponent)from).NavGridTagMask;
}
