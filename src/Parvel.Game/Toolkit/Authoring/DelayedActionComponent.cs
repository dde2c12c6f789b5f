namespace Components;

/// <summary>A callback that is due after some seconds.</summary>
public sealed class DelayedActionComponent : BaseComponent, IClientSide
{
    public Action? Action;
    public float Delay;

    public override void Clone(IComponent from) => Delay = ((DelayedActionComponent)from).Delay;
}
