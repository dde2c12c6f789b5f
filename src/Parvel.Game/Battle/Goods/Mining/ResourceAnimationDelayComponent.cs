namespace Components;

/// <summary>How long after a blow is counted it is heard.</summary>
public sealed class ResourceAnimationDelayComponent : BaseComponent, IClientSide
{
    public int DelayMs = 500;

    public override void Clone(IComponent from) => DelayMs = ((ResourceAnimationDelayComponent)from).DelayMs;
}
