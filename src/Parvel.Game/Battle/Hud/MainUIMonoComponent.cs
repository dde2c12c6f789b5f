namespace Components;

/// <summary>Marks the root of the battle's main UI.</summary>
public sealed class MainUIMonoComponent : Behaviour;
