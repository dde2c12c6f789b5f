namespace Components;

/// <summary>One counter id and a value for a rule to work with.</summary>
public sealed class CounterComponent : BaseComponent
{
    [Field(0)]
    public int CounterId;

    [Field(1)]
    public float Amount;

    public override void Clone(IComponent from) => Amount = ((CounterComponent)from).Amount;
}

/// <summary>A list of counter ids.</summary>
public sealed class CounterHolderComponent : BaseComponent
{
    [Field(0)]
    public int[] Counters = [];

    public bool HasCounter(int counterId) => Counters.Contains(counterId);
}

/// <summary>Refers to one counter.</summary>
public sealed class CounterReferenceComponent : BaseComponent
{
    [Field(0)]
    public int CounterId;
}

/// <summary>On an ability: the counters that it takes over from its owner.</summary>
public sealed class TransferCountersComponent : BaseComponent
{
    [Field(0)]
    public int[] Counters = [];
}
