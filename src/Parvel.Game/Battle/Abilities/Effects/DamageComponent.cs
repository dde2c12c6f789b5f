namespace Components;

/// <summary>The entity deals the damage of its <c>Damage</c> counter.</summary>
public sealed class DamageComponent : PoolableComponent
{
    public float DamageAmount => Owner.GetAmount(CountersMap.Damage);

    /// <summary>The damage after that entity's own modifiers, without those of its faction or its slot.</summary>
    public float GetModifiedDamage(EntityRef modifierOwner) =>
        modifierOwner
            .GetOrAddComponent<ModifiersCollectionComponent>()
            .GetModifiedValue(CountersMap.Damage, DamageAmount, Owner);

    public void SetDamage(float amount) =>
        Owner.GetOrAddComponent<CounterCollectionComponent>().Set(CountersMap.Damage, amount, silently: true);
}
