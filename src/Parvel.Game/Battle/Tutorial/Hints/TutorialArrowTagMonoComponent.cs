namespace Components;

/// <summary>Marks the arrow inside a tree's or an ore's view that the tutorial shows over it.</summary>
public sealed class TutorialArrowTagMonoComponent : Behaviour;
