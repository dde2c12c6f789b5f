namespace Components;

/// <summary>The counters whose amounts and limits a resource manager publishes.</summary>
public sealed class CountersForExchangeComponent : BaseComponent
{
    [Field(0)]
    public List<int> counterIds = [];
}
