namespace Components;

/// <summary>The countdown's settings.</summary>
public sealed class BeforeStartTimerConfig : BaseComponent
{
    /// <summary>From this second down, every number is animated.</summary>
    public int TimeForAnimation;

    public override void Clone(IComponent from) => TimeForAnimation = ((BeforeStartTimerConfig)from).TimeForAnimation;
}
