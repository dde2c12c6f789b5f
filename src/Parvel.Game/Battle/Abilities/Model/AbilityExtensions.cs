namespace Components;

/// <summary>What every rule asks of an ability entity.</summary>
public static class AbilityExtensions
{
    private const int MaxOwnerLinks = 100;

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

    /// <summary>The last of the entity's chain of users; the entity itself when it has none.</summary>
    public static EntityRef GetRootOwner(this EntityRef entity)
    {
        // The links come from the wire, so they may form a cycle.
        for (var links = 0; links < MaxOwnerLinks && entity.TryGetAbilityOwner(out var user) && user != entity; links++)
            entity = user;

        return entity;
    }

    /// <summary>The ability of a type that the entity holds.</summary>
    public static bool TryGetAbility(this EntityRef user, int abilityType, out EntityRef ability)
    {
        ability = default;
        return user.TryGetQovaComponent(out AbilitiesHolderComponent? holder)
            && holder.TryGetAbility(abilityType, out ability);
    }

    /// <summary>Makes an entity the ability's user and creator.</summary>
    public static void BindTo(this EntityRef ability, EntityRef user)
    {
        ability.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(user);
        ability.GetOrAddComponent<HeritageInfoComponent>().UpdateInfo(user);
    }

    /// <summary>Builds a snapshot's entity at once, under the snapshot's GUID and without a view. The caller initialises it.</summary>
    public static EntityRef CreateAbility(this EntityResolver snapshot, World world)
    {
        var container = Assets.Get<EntityContainer>(snapshot.GetContainerName(throwIfNotFound: true));
        var ability = world.EntityPool.Pop(container.Name, snapshot.Guid);
        if (!snapshot.IsReference())
            ability.LoadEntityFromResolver(snapshot);

        container.FillEntity(ability);
        return ability;
    }
}
