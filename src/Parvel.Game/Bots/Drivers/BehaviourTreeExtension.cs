namespace QOVAFramework.AI;

public static class BehaviourTreeExtension
{
    /// <summary>Executes one of the hero's abilities. It answers false only when the ability's predicates refuse.</summary>
    public static bool ExecuteAbility(this BaseBehaviourTree tree, int abilityIndex, EntityRef target)
    {
        var hero = tree.Character;
        if (!hero.HoldsAbility(abilityIndex, out var ability))
            return true;

        hero.GetActionTargetComponent()?.Target = target.IsAlive() ? target.GUID : Guid.Empty;
        if (!BaseAbilitySystem.CheckPredicates(ability, hero, target))
            return false;

        ability.Command(new ExecuteAbilityCommand(target, hero, Enabled: true));
        return true;
    }

    /// <summary>Delivers a command to the bot's world as though a player had sent it.</summary>
    internal static void Send<T>(this BaseBehaviourTree tree, T command)
        where T : struct, INetworkCommand => tree.Owner.World.NetworkCommand(command, default);

    /// <summary>Whether an entity is another than the bot, passes the predicates and stands where the bot could go.</summary>
    internal static bool Accepts(this BaseBehaviourTree tree, EntityRef candidate, List<IPredicate>? predicates) =>
        candidate.GUID != tree.Owner.GUID
        && predicates.IsReady(candidate, tree.Owner)
        && tree.Movement.SamplePositionOnMap(candidate.GetSyncPosition(), out _);

    /// <summary>The building that a place is meant for; 0 for any other entity.</summary>
    internal static int PlannedBuilding(this EntityRef place) =>
        place.GetBuildingConstructionPresetComponent()?.buildingID
        ?? place.GetBuildingConstructionOnInitComponent()?.BuildingID
        ?? 0;

    internal static bool SidesWith(this EntityRef entity, EntityRef other) =>
        entity.GetCounterCollectionComponent()?.CountersTheSameTo(other, CountersMap.Faction) == true;

    /// <summary>The first entity of the bot's side that has the component.</summary>
    internal static EntityRef FindOwn(this EntityRef bot, QOVAMask mask)
    {
        foreach (var entity in bot.World.Filter(mask))
            if (entity.IsAlive() && entity.SidesWith(bot))
                return entity;
        return default;
    }
}
