namespace Components;

/// <summary>The two looks of one of a card's stars.</summary>
public sealed class CollectionCardStarsComponent : Behaviour
{
    public (StateElementBase? Dark, StateElementBase? Lit) Star;
}
