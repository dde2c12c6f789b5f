namespace Components;

/// <summary>Says when the back input may offer to quit the game.</summary>
public sealed class CloseGameListenerComponent : BaseComponent, IClientSide
{
    public PredicateBluePrint? Predicate;

    public override void Clone(IComponent from) => Predicate = ((CloseGameListenerComponent)from).Predicate;
}
