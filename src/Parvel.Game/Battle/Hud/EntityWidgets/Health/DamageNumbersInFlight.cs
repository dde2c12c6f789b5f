namespace Components;

/// <summary>
/// Every widget's damage numbers that are in sight, so that a number thrown over one hero keeps clear of those rising
/// over the heroes beside him: in a fight, blows land on several at once.
/// </summary>
public sealed class DamageNumbersInFlight : EngineModule
{
    private readonly List<EntityWidgetDamageIndication> throwers = [];

    public IReadOnlyList<EntityWidgetDamageIndication> Throwers => throwers;

    public void Add(EntityWidgetDamageIndication thrower) => throwers.Add(thrower);

    public void Remove(EntityWidgetDamageIndication thrower) => throwers.Remove(thrower);
}
