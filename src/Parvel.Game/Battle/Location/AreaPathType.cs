namespace Components;

/// <summary>What a mover does at the end of an authored path.</summary>
public enum AreaPathType
{
    Default,
    PingPong,
    Cycle,
}
