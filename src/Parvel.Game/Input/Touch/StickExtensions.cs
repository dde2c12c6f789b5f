namespace Components;

/// <summary>The ability's stick uses its <c>DeadzoneCustom</c> counter.</summary>
public sealed class CustomDeadzoneTagComponent : PoolableComponent, IClientSide;

public static class StickExtensions
{
    /// <summary>The dead zone for the hero's present ability; 0 for a stick that has none.</summary>
    public static float UpdateDeadzone(this EntityRef stick)
    {
        if (
            !stick.ContainsMask<AbilityTypeComponent>()
            || !LazyMainCharacter.Get().TryGetAbility(stick.GetAbilityType(), out var ability)
        )
            return 0;

        return
            ability.ContainsMask<CustomDeadzoneTagComponent>()
            && stick.TryGetAmount(CountersMap.DeadzoneCustom, out var custom)
            ? custom
            : stick.GetAmount(CountersMap.Deadzone);
    }
}
