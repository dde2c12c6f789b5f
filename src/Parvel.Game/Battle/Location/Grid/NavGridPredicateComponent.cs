namespace Components;

/// <summary>Which kinds of ground the entity may be on.</summary>
public sealed class NavGridPredicateComponent : BaseComponent
{
    [Field(0)]
    public NavGridTagMask NavGridTagMask;

    public bool IsReady(GraphNodeTag node) => NavGridTagMask.IsReady(node);

    public override void Clone(IComponent from) => NavGridTagMask = ((NavGridPredicateComponent)from).NavGridTagMask;
}
