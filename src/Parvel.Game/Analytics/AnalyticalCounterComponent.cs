namespace Components;

/// <summary>The counters that analytics reads off an entity, authored by counter and sent by id.</summary>
public sealed class AnalyticalCounterComponent : BaseComponent, IBeforeSerializationComponent
{
    [Field(0)]
    public Dictionary<int, int> Counters = [];

    public AnalyticalCounterDictionary CountersBps = [];

    /// <summary>Counters are rebuilt from the authored map each time, so that they never drift from it.</summary>
    public void BeforeSync()
    {
        Counters.Clear();
        foreach (var (counter, value) in CountersBps)
            Counters.Add(counter.Id, value);
    }

    /// <summary>The authored map is shared with the template, as content never changes it.</summary>
    public override void Clone(IComponent from) => CountersBps = ((AnalyticalCounterComponent)from).CountersBps;
}

/// <summary>An authored value for each counter.</summary>
public sealed class AnalyticalCounterDictionary : EngineSerializedDictionary<CounterBP, int>;
