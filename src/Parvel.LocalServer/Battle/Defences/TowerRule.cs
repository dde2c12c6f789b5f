/*
 * Keeps two pieces of tower state up to date. Each shot records its target on the tower and a
 * deadline in restsAt, and UpdateLocal clears the target once that deadline passes without another
 * shot. Separately, whenever a building rises or falls, FollowBeacon checks whether that side's
 * beacon place is built on and scales the health and damage of its towers, with strengthened
 * remembering which ones carry the bonus.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Tells clients whom each tower shoots at, and strengthens a side's towers while its beacon burns.</summary>
public sealed class TowerRule
    : Rule,
        IUpdatable,
        IReactGlobalCommand<ServerEffectCommand<TowerAttackSystem>>,
        IReactGlobalCommand<BuildingRaisedCommand>,
        IReactGlobalCommand<BuildingFellCommand>
{
    /// <summary>A tower that could have shot for this long, and has not, has lost its target.</summary>
    private const float PatienceSeconds = 0.3f;

    private readonly Dictionary<EntityRef, double> restsAt = [];
    private readonly HashSet<EntityRef> strengthened = [];
    private ConcurrencyList<EntityRef> towers = null!;

    public override void InitSystem() => towers = World.Filter(QMasks.TowerTagComponent);

    public void CommandGlobalReact(ServerEffectCommand<TowerAttackSystem> shot)
    {
        shot.Executor.GetTowerTargetComponent().TowerTarget = shot.Target;
        // Each shot overwrites the deadline, so a firing tower keeps its target. With a cooldown
        // of 1 second, the target clears 1.3 seconds after the last shot.
        restsAt[shot.Executor] = Time.Elapsed + (CooldownUtilities.LengthOf(shot.Ability) ?? 0) + PatienceSeconds;
    }

    public void CommandGlobalReact(BuildingRaisedCommand command) => FollowBeacon(command.Building.Faction);

    public void CommandGlobalReact(BuildingFellCommand command) => FollowBeacon(command.Building.Faction);

    public void UpdateLocal()
    {
        foreach (var (tower, at) in restsAt)
        {
            if (Time.Elapsed >= at && restsAt.Remove(tower))
                tower.GetTowerTargetComponent()?.TowerTarget = default;
        }
    }

    private void FollowBeacon(int faction)
    {
        var isLit = Match.Rule<BuildingRule>().PlaceOf(faction, PlaceKind.Tower).IsBuiltOn;
        strengthened.RemoveWhere(static tower => !tower.IsAlive());
        foreach (var tower in towers)
        {
            // Add and Remove return true only when they change the set, so the factor is applied
            // once on lighting and its inverse once on going out, however many other buildings
            // rise or fall between.
            if (tower.Faction != faction || !(isLit ? strengthened.Add(tower) : strengthened.Remove(tower)))
                continue;

            var factor = isLit ? TowersContent.BeaconBonus : 1 / TowersContent.BeaconBonus;
            // Rounding up keeps a tower with any health left at 1 or more when the bonus is taken
            // away.
            var health = MathF.Ceiling(tower.GetAmount(Health) * factor);
            tower.Counters.Set(HealthMax, MathF.Round(tower.GetAmount(HealthMax) * factor));
            tower.Counters.Set(Health, health);
            tower.Counters.Set(Damage, tower.GetAmount(Damage) * factor);
        }
    }
}
