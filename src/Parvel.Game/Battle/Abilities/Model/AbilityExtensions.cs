namespace Components;

/// <summary>The two questions that every rule asks of an ability entity.</summary>
public static class AbilityExtensions
{
    /// <summary>How far the ability reaches, in metres.</summary>
    public static float GetAbilityRange(this EntityRef ability) => ability.GetAmount(CountersMap.RadiusAbility);

    /// <summary>The ability's type id; 0 for an entity without one.</summary>
    public static int GetAbilityType(this EntityRef ability) =>
        ability.TryGetQovaComponent(out AbilityTypeComponent? type) ? type.Index : 0;

    /// <summary>The living user of an ability or a projectile.</summary>
    public static bool TryGetAbilityOwner(this EntityRef ability, out EntityRef user)
    {
        user = default;
        return ability.TryGetQovaComponent(out AbilityOwnerComponent? link) && link.TryGetAbilityOwner(out user);
    }
}
