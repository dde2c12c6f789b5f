/*
 * Keeps each called lightning waiting until its delay runs out, then damages what stands in its
 * circle. Call spawns the entity at once and queues it with its due time; UpdateLocal takes due
 * entries off the queue and passes them to Strike, which hands each victim found to DamageRule.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Lets a lightning strike everything in its circle, once its warning has run out.</summary>
public sealed class LightningRule : Rule, IUpdatable
{
    private readonly List<(EntityRef Lightning, double At)> pending = [];

    public override RuleStage Stage => RuleStage.Effects;

    public void Call(string container, Vector2 place)
    {
        var lightning = Match.Spawn(container, new Spot(place.X, place.Y));
        // The delay counter is in milliseconds and the clock in seconds, so 1500 comes due 1.5
        // seconds from now.
        pending.Add((lightning, Time.Elapsed + lightning.GetAmount(DelayStormLightningms) / 1000));
    }

    public void UpdateLocal()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (lightning, at) = pending[i];
            if (Time.Elapsed < at)
                continue;

            // Stepping back keeps the entry that slides into this slot from being skipped.
            pending.RemoveAt(i--);
            if (lightning.IsAlive() && Match.IsUnderWay)
                Strike(lightning);
        }
    }

    /// <summary>
    /// Buildings lose a percentage of their greatest health, so 10 percent of 2000 is 200.
    /// </summary>
    private static float HarmTo(EntityRef victim, EntityRef lightning) =>
        victim.ContainsMask<BuildingIdentifierComponent>()
            ? victim.GetAmount(HealthMax) * lightning.GetAmount(Percentage) / 100
            : lightning.GetAmount(Damage);

    private void Strike(EntityRef lightning)
    {
        using var struck = World
            .GetSingleSystem<PositionQuerySystem>()
            .Search(new FilterMask(QMasks.DamageableTagComponent), lightning.Position, lightning.GetAmount(Radius));
        foreach (var (victim, _) in struck)
            Match.Rule<DamageRule>().Damage(victim, HarmTo(victim, lightning), lightning);
    }
}
