namespace Components;

/// <summary>Marks a view that must be worked by one pointer. The engine's UI never has more, so nothing is switched.</summary>
public sealed class DisableMultiTouchWhileActiveMonoComponent : Behaviour;
