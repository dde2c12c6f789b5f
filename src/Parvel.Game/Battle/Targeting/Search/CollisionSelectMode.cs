namespace Components;

/// <summary>Which of the accepted candidates a search hands out.</summary>
public enum CollisionSelectMode
{
    First,
    Last,
    Random,
    All,
}
