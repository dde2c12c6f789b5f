namespace Components;

/// <summary>The hints of the loading screen, and the seconds for which each one stays.</summary>
public sealed class HintsConfigComponent : BaseComponent
{
    public List<string> HintTerms = [];
    public float Delay;

    public override void Clone(IComponent from) => Delay = ((HintsConfigComponent)from).Delay;
}
