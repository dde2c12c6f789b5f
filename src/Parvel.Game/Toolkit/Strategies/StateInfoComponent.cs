/*
 * Holds debugging flags, a cycle count with its limit, and a list of nodes for one entity, all put
 * back to defaults on release.
 */
using Strategies;

namespace Components;

/// <summary>What an entity's strategy state has run lately, for debugging.</summary>
public sealed class StateInfoComponent : PoolableComponent
{
    private const int DefaultMaxCycles = 3;

    public bool NeedInfo;
    public bool NeedClean;
    public int MaxCycles = DefaultMaxCycles;
    public int CurrentCycle;
    public List<LogNode> StateStack = [];

    public override void Clone(IComponent from)
    {
        var source = (StateInfoComponent)from;
        NeedInfo = source.NeedInfo;
        NeedClean = source.NeedClean;
        MaxCycles = source.MaxCycles;
        CurrentCycle = source.CurrentCycle;
        StateStack = source.StateStack;
    }

    /// <summary>
    /// Assigns a new list instead of clearing the old one, which a clone may share and would lose.
    /// </summary>
    public override void Release() =>
        (NeedInfo, NeedClean, MaxCycles, CurrentCycle, StateStack) = (false, false, DefaultMaxCycles, 0, []);
}
