/*
 * Moves goods from heroes to horses piece by piece and upgrades a horse when its goal is reached.
 * Each update looks, for every hungry horse whose wait is over, for one hero able to feed it, then
 * takes one piece from that hero's stack and counts it on the horse. Progress lives in the horse's
 * HorseConsumedGoods counter, while the rule itself keeps only the time of the next piece.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>
/// Feeds the battle cart's horse: a hero of its side who brings goods to its head gives it a piece at a time, and once
/// it has eaten its fill it grows, once, into a bigger, tougher and quicker horse.
/// </summary>
public sealed class HorseRule : Rule, IUpdatable
{
    /// <summary>The horse's head, ahead of the cart's middle.</summary>
    private const float HeadAhead = 2.7f;

    private const float FeedingReach = 3;
    private const float SecondsPerPiece = 0.4f;

    /// <summary>
    /// The wait belongs to the horse, not the hero, so several heroes at one head do not feed it
    /// faster.
    /// </summary>
    private readonly Dictionary<EntityRef, double> nextPiece = [];
    private ConcurrencyList<EntityRef> horses = null!;

    public override void InitSystem() => horses = World.Filter(QMasks.HorseTagComponent);

    public void UpdateLocal()
    {
        if (!Match.IsUnderWay)
            return;

        foreach (var horse in horses)
        {
            // A horse not fed before has no entry and reads as 0, so it can eat at once.
            if (!IsHungry(horse) || Time.Elapsed < nextPiece.GetValueOrDefault(horse))
                continue;
            if (Feeder(horse) is not { HasEntity: true } hero)
                continue;

            nextPiece[horse] = Time.Elapsed + SecondsPerPiece;
            Feed(horse, hero);
        }
    }

    /// <summary>
    /// Reaching ResourceToUpgrade makes this false, which ends the feeding and keeps Grow from
    /// running again.
    /// </summary>
    private static bool IsHungry(EntityRef horse) =>
        horse.IsAlive()
        && !horse.ContainsMask<DeathTagComponent>()
        && horse.TryGetQovaComponent(out HorseUpgradeInfoComponent growth)
        && horse.GetAmount(HorseConsumedGoods) < growth.ResourceToUpgrade;

    private EntityRef Feeder(EntityRef horse)
    {
        var head = horse.Position + horse.WorldForward * HeadAhead;
        // The first seat that qualifies feeds the horse, even if another hero stands nearer.
        foreach (var seat in Match.Seats)
        {
            var hero = seat.Hero;
            if (
                hero.Faction == horse.Faction
                && !hero.ContainsMask<DeathTagComponent>()
                && !hero.ContainsMask<CharacterOccupiedTagComponent>()
                && hero.GetStoredGoodsStackComponent() is { Count: > 0 }
                && Vector3.Distance(hero.Position, head) <= FeedingReach
            )
                return hero;
        }

        // The empty reference tells UpdateLocal that nobody can feed, so no wait is started.
        return default;
    }

    private void Feed(EntityRef horse, EntityRef hero)
    {
        var stack = hero.GetStoredGoodsStackComponent();
        // Peeked before it is popped, so that the flight shows the same goods that leave the
        // stack.
        var goods = stack.PeekFirstAddedOrSelected();
        stack.PopForce(goods);
        Match.Rule<GoodsRule>().ShowFlight(goods, 1, hero.Position, horse.Position + horse.WorldForward * HeadAhead);

        horse.Counters.Modify(HorseConsumedGoods, 1, dealer: hero.GUID);
        var growth = horse.GetHorseUpgradeInfoComponent();
        // Checked after the piece is counted: with a goal of 10, the tenth piece itself triggers
        // the growth.
        if (horse.GetAmount(HorseConsumedGoods) >= growth.ResourceToUpgrade)
            Grow(horse, growth, hero);
    }

    private static void Grow(EntityRef horse, HorseUpgradeInfoComponent growth, EntityRef feeder)
    {
        if (horse.GetSizeComponent() is { } size)
            (size.Width, size.Height) = (growth.Width, growth.Height);
        // Stats replace the counters' values rather than adding to them; a missing list changes
        // nothing.
        foreach (var (counterId, value) in growth.Stats ?? [])
            horse.Counters.Set(counterId, value);
        // Added after the stats, so that a Health value among them cannot overwrite the healing.
        horse.Counters.Modify(Health, growth.HealStep, dealer: feeder.GUID);
    }
}
