namespace Components;

/// <summary>Which trigger sounds the making of each product, by the product's counter.</summary>
public sealed class CounterReferenceToAudioTriggerComponent : BaseComponent, IClientSide
{
    public Dictionary<int, int> According = [];

    /// <summary>0 for a counter without a trigger.</summary>
    public int GetAudioTrigger(int counterId) => According.GetValueOrDefault(counterId);
}

/// <summary>One product's counter and the trigger that sounds it.</summary>
public sealed record According(CounterBP CounterReference, AudioTriggerIdentifier AudioTrigger);
