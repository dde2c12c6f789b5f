/*
 * Turns deaths into a timed absence. A victim that has a seat is laid out: it gets a death tag and
 * a time of return, and the score is updated; a victim without one is despawned only if it carries
 * the destroy-on-death tag. UpdateLocal then polls the seats, calls Resurrect when a hero's time
 * is up, and later takes the protection tag off again. Two clocks are in play: the return is timed
 * in milliseconds of ReceivedTime, the protection in seconds of Time.Elapsed.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Lays heroes out and brings them back at their fountain; clears away other things that have died.</summary>
public sealed class DeathRule : Rule, IUpdatable, IReactGlobalCommand<DiedCommand>
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>
    /// Holds the Time.Elapsed at which a seat's ResurrectedTagComponent ends. An entry lives from
    /// Resurrect until UpdateLocal removes it.
    /// </summary>
    private readonly Dictionary<Seat, double> protectedUntil = [];

    public override RuleStage Stage => RuleStage.Outcomes;

    private ulong Now => Owner.GetTimeComponent().ReceivedTime;

    public void CommandGlobalReact(DiedCommand death)
    {
        if (Match.SeatOf(death.Victim) is { } seat)
            LayOut(seat, death);
        else if (death.Victim.ContainsMask<DestroyOnDeathTagComponent>())
            Match.Despawn(death.Victim);
    }

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            // Without the component the left side is null, and null == 0 is false, so heroes that
            // are not waiting are passed over. Resurrect removes the component, which keeps this
            // from firing again.
            if (seat.Hero.GetResurrectionCostComponent()?.GetRemainingDuration(Now) == 0)
                Resurrect(seat);

            if (protectedUntil.TryGetValue(seat, out var end) && Time.Elapsed >= end && protectedUntil.Remove(seat))
                seat.Hero.RemoveQovaComponent<ResurrectedTagComponent>();
        }
    }

    /// <summary>Brings a dead hero back now.</summary>
    public void Resurrect(Seat seat)
    {
        var hero = seat.Hero;
        hero.RemoveQovaComponent<DeathTagComponent>();
        hero.RemoveQovaComponent<ResurrectionCostComponent>();
        hero.RemoveQovaComponent<LastAttackerComponent>();
        hero.Counters.Set(Health, hero.Counters.GetModifiedMaxValue(Health));
        hero.GetOrAddComponent<ResurrectedTagComponent>();
        protectedUntil[seat] = Time.Elapsed + CombatNumbers.ProtectedSeconds;

        Match.Teleport(hero, seat.Home);
        World.Command(new ResurrectedCommand(hero));
    }

    /// <summary>Enough of the killer to name and picture it after it is gone.</summary>
    private static EntityResolver Portrait(EntityRef killer)
    {
        if (!killer.IsAlive())
            return default;

        // A killer that is dead itself would bring its own DeathTagComponent along, and with it a
        // portrait inside the portrait.
        var parts = killer.GetAllComponents.Where(part =>
            Snapshots.Travels(part) && part is not (DeathTagComponent or AbilitiesHolderComponent)
        );
        return new EntityResolver { Guid = killer.GUID, Components = [.. parts.Select(Snapshots.Of)] };
    }

    private void LayOut(Seat seat, DiedCommand death)
    {
        var (hero, killer, credited) = death;
        var tag = hero.Edit<DeathTagComponent>();
        (tag.Killer, tag.CharacterKiller) = (Portrait(killer), credited.GUID);
        // With 8 seconds for the level and a penalty of 2, the hero returns at Now + 10000.
        hero.Edit<ResurrectionCostComponent>().ResurrectionTs =
            Now + (ulong)(SecondsDead(hero) * MillisecondsPerSecond);

        seat.Statistics.Deaths++;
        // The death is counted already; a credited entity without a seat earns no kill.
        if (Match.SeatOf(credited) is not { } victor)
            return;

        victor.Statistics.Kills++;
        victor.Manager.Counters.Modify(Kills, 1, dealer: hero.GUID);
    }

    private float SecondsDead(EntityRef hero)
    {
        var settings = hero.GetCharacterDeathSettingsComponent();
        // Step counts from zero and levels from one, so Step 0 looks up level 1. Settings that
        // yield no level add 0 seconds.
        settings.TryGetLevelSettings((int)hero.GetAmount(CountersMap.Step) + 1, out var level);
        settings.TryGetPenalty(Now, out var penalty);
        return (level?.ResurrectionTime ?? 0) + penalty;
    }
}
