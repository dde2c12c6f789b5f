namespace QOVAFramework.AI;

/// <summary>What a behaviour-tree node answers for one tick.</summary>
public enum State
{
    /// <summary>Nothing was run.</summary>
    None = 0,

    /// <summary>Not finished: resumed on the next tick.</summary>
    Running = 1,
    Success = 2,
    Failure = 3,

    /// <summary>The parent goes on as if the node were not there.</summary>
    Continue = 4,
}
