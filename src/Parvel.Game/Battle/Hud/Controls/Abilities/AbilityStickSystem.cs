namespace Systems;

/// <summary>A system of a button or stick that stands for one of the local hero's abilities.</summary>
public abstract class AbilityStickSystem : BaseSystem, IClientSide
{
    protected int AbilityType => Owner.GetAbilityType();

    protected bool TryGetAbility(out EntityRef ability) =>
        LazyMainCharacter.Get().TryGetAbility(AbilityType, out ability);

    /// <summary>Whether this is the local hero's ability of the stick's type.</summary>
    protected bool StandsFor(EntityRef ability) =>
        ability.GetAbilityType() == AbilityType
        && ability.TryGetAbilityOwner(out var user)
        && LazyMainCharacter.Is(user);

    /// <summary>Keeps how ready the ability is, from 0 to 1, in a counter for the stick's sounds.</summary>
    protected void SetReadiness(float share) =>
        Owner
            .GetOrAddComponent<CounterCollectionComponent>()
            .Set(CountersMap.Percentage, share, silently: true, flushBuffer: true);
}
