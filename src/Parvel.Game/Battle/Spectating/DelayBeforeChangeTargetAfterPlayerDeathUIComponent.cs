namespace Components;

/// <summary>Authored on the death window; the switch to a teammate does not wait for it.</summary>
public sealed class DelayBeforeChangeTargetAfterPlayerDeathUIComponent : BaseComponent
{
    public float Delay;

    public override void Clone(IComponent from) =>
        Delay = ((DelayBeforeChangeTargetAfterPlayerDeathUIComponent)from).Delay;
}
