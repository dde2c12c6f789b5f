namespace Components;

/// <summary>How entities stand to each other and to the local player.</summary>
public static class FactionExtensions
{
    /// <summary>Alive and on some side. Adds a <see cref="FactionComponent"/> to an entity that lacks one.</summary>
    public static bool HasFaction(this EntityRef entity) =>
        entity.IsAlive() && entity.GetOrAddComponent<FactionComponent>().IsHaveFaction;

    public static bool EqualByFaction(this EntityRef first, EntityRef second) =>
        first.HasFaction()
        && second.HasFaction()
        && FactionComponent.FactionOf(first) == FactionComponent.FactionOf(second);

    /// <summary>The target's relation to a hero, by default the local one: a <see cref="FactionTypeUIIdentifierMap"/> id.</summary>
    public static int GetFactionType(this EntityRef target, EntityRef mainCharacter = default)
    {
        if (!mainCharacter.IsAlive() && !LazyMainCharacter.TryGet(out mainCharacter))
            return FactionTypeUIIdentifierMap.Neutral;
        if (target == mainCharacter)
            return FactionTypeUIIdentifierMap.Self;
        if (!target.TryGetAmount(CountersMap.Faction, out var faction))
            return FactionTypeUIIdentifierMap.Neutral;

        return SeesAsAlly(mainCharacter, (int)faction)
            ? FactionTypeUIIdentifierMap.Ally
            : FactionTypeUIIdentifierMap.Enemy;
    }

    public static bool IsFriendlyToMainCharacterOrObserver(this EntityRef target) =>
        target.TryGetAmount(CountersMap.Faction, out var faction)
        && target.World.IsFriendlyToMainCharacterOrObserver((int)faction);

    public static bool IsFriendlyToMainCharacterOrObserver(this World world, int faction)
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return false;
        if (hero.ContainsMask<ObserverTagComponent>())
            return faction == FactionComponent.LEFT_FACTION;

        return hero.TryGetQovaComponent(out CounterCollectionComponent? counters)
            && counters.CountersAreEqualTo(faction, CountersMap.Faction);
    }

    /// <summary>A hero's allies are its own side; an observer also takes the left side for allies.</summary>
    internal static bool SeesAsAlly(EntityRef hero, int faction)
    {
        var own = FactionComponent.FactionOf(hero);
        return faction == own || (own == FactionComponent.OBSERVER_FACTION && faction == FactionComponent.LEFT_FACTION);
    }
}
