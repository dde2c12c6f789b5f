using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Works out which sides see each hero and machine: its own, and another that has a ward near or is being invaded.</summary>
public sealed class SightRule : Rule, IUpdatable
{
    private readonly HashSet<Seat> hiding = [];
    private readonly List<(int Faction, Vector2 Place, float Radius)> lookouts = [];
    private ConcurrencyList<EntityRef> observables = null!;
    private ConcurrencyList<EntityRef> wards = null!;

    public override RuleStage Stage => RuleStage.Outcomes;

    /// <summary>Whether a bush or smoke keeps the entity from the enemy, however near.</summary>
    public static bool IsHidden(EntityRef entity) =>
        (entity.ContainsMask<InBushTagComponent>() || entity.ContainsMask<InSmokeTagComponent>())
        && !entity.ContainsMask<DeclassifiedTagComponent>()
        && !entity.ContainsMask<CharacterOccupiedTagComponent>();

    public override void InitSystem()
    {
        observables = World.Filter(QMasks.ObservableTagComponent);
        wards = World.Filter(QMasks.WardComponent);
    }

    public void UpdateLocal()
    {
        lookouts.Clear();
        foreach (var ward in wards)
        {
            if (!ward.ContainsMask<DeathTagComponent>() && ward.TryGetAmount(CountersMap.Faction, out var faction))
                lookouts.Add(((int)faction, ward.Position.XZ, ward.GetWardComponent().Radius));
        }

        foreach (var entity in observables)
            entity.GetObservableTagComponent().UpdateMask(SidesSeeing(entity));
        foreach (var seat in Match.Seats)
            BringBackIfRevealed(seat);
    }

    private FactionsMask SidesSeeing(EntityRef entity)
    {
        var sides = entity.TryGetAmount(CountersMap.Faction, out var own)
            ? ObservableTagComponent.MaskOf((int)own)
            : FactionsMask.None;
        if (IsHidden(entity))
            return sides;

        var place = entity.Position;
        foreach (var home in Match.Map.Bases)
        {
            if (home.Area.Contains(place))
                sides |= ObservableTagComponent.MaskOf(home.Faction);
        }
        foreach (var lookout in lookouts)
        {
            if (Vector2.Distance(lookout.Place, place.XZ) <= lookout.Radius)
                sides |= ObservableTagComponent.MaskOf(lookout.Faction);
        }
        return sides;
    }

    /// <summary>The enemy's clients park a hidden hero far off the map, and leave it there until they are told its place.</summary>
    private void BringBackIfRevealed(Seat seat)
    {
        var hero = seat.Hero;
        if (IsHidden(hero))
            hiding.Add(seat);
        else if (hiding.Remove(seat))
            Match.Send(
                Audience.Team(MatchNumbers.Factions - 1 - seat.Faction),
                new ForceMoveNetworkCommand(hero.Position.XZ, hero.Yaw),
                hero
            );
    }
}
