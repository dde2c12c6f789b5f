/*
 * Moves each chest spot between two lists: standing, with a spawned chest that can be taken, and
 * returning, with the time at which it comes back. SetUp fills the first list from the map. Each
 * update first puts back the chests that are due, then gives each standing chest to the nearest
 * hurt hero in reach.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Puts the map's chests of healing herbs out, heals the first hurt hero to step on one, and puts it back later.</summary>
public sealed class HealChestRule : Rule, IUpdatable
{
    private readonly List<(EntityRef Chest, Spot Spot)> standing = [];
    private readonly List<(Spot Spot, double At)> returning = [];

    public override RuleStage Stage => RuleStage.Effects;

    public override void SetUp()
    {
        foreach (var spot in Match.Map.HealChests)
            Put(spot);
    }

    public void UpdateLocal()
    {
        // Runs backwards, so that RemoveAt shifts only entries that have been visited.
        for (var i = returning.Count - 1; i >= 0; i--)
        {
            if (Time.Elapsed < returning[i].At)
                continue;

            Put(returning[i].Spot);
            returning.RemoveAt(i);
        }

        // Until the match is under way chests may return, but none can be taken.
        if (!Match.IsUnderWay)
            return;

        for (var i = standing.Count - 1; i >= 0; i--)
        {
            var (chest, spot) = standing[i];
            if (TakerOf(spot) is not { } hero)
                continue;

            standing.RemoveAt(i);
            Take(chest, spot, hero);
        }
    }

    private void Put(Spot spot) => standing.Add((Match.Spawn(HealChestContent.Chest, spot), spot));

    private void Take(EntityRef chest, Spot spot, EntityRef hero)
    {
        Match.Despawn(chest);
        DamageRule.Heal(hero, hero.Counters.GetModifiedMaxValue(Health) * HealChestContent.HealShare, chest);
        Match.Send(Audience.All, new CharacterHealChestPickCommand(hero.GUID));
        returning.Add((spot, Time.Elapsed + HealChestContent.RespawnSeconds));
    }

    /// <summary>The living, hurt hero nearest to the chest within its reach, if any.</summary>
    private EntityRef? TakerOf(Spot spot)
    {
        EntityRef? nearest = null;
        // Serves as both the reach and the best distance so far. With a radius of 2 and heroes at
        // 1.5 and 1, best goes from 2 to 1.5 to 1; at equal distances the later seat wins.
        var best = HealChestContent.PickRadius;
        foreach (var seat in Match.Seats)
        {
            var hero = seat.Hero;
            if (!IsHurt(hero))
                continue;

            var distance = spot.DistanceTo(hero.Position.XZ);
            if (distance <= best)
                (nearest, best) = (hero, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Full health fails the last test, so a chest is not spent on a hero with nothing to heal.
    /// </summary>
    private static bool IsHurt(EntityRef hero) =>
        hero.IsAlive()
        && !hero.ContainsMask<DeathTagComponent>()
        && hero.GetAmount(Health) > 0
        && hero.GetAmount(Health) < hero.Counters.GetModifiedMaxValue(Health);
}
