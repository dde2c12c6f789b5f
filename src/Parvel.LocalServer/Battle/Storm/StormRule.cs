/*
 * Drives the storm entity through its configured phases while the match is in overtime. Each
 * update may begin a phase, then replace a pattern whose lifetime has run out, then send one
 * strike of the current pattern. Begin writes the phase's timing and patterns onto the storm, and
 * PickPattern and UpdateLocal read them back from there. StormTargets picks the place of a strike
 * and LightningRule carries it out.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Runs the storm's phases in overtime, one pattern of strikes after another. The last phase never ends.</summary>
public sealed class StormRule : Rule, IUpdatable
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>
    /// Index of the phase to begin next, which is also the number of phases begun so far.
    /// </summary>
    private int nextPhase;
    private EntityRef pattern;
    private int strikesLeft;
    private double nextStrikeAt;

    public EntityRef Storm { get; private set; }

    /// <summary>Seconds into a match of the usual length, so that a shorter one gets its storm sooner.</summary>
    private float Clock => Match.Elapsed - Match.Options.RegularTime + MatchNumbers.RegularSeconds;

    public override bool AppliesTo(RoomKind kind) => kind.IsTimed;

    public override void SetUp() => Storm = Match.Spawn(StormContent.Storm);

    public void UpdateLocal()
    {
        if (Match.Phase != MatchPhase.Overtime)
            return;

        var phases = Storm.GetEndGamePhasesComponent().Phase!;
        // At most one phase begins per update, so phases that are overdue together start on
        // successive updates.
        if (nextPhase < phases.Length && Clock >= phases[nextPhase].StartPhaseFromStartMs / MillisecondsPerSecond)
            Begin(phases[nextPhase++]);
        // Begin adds this component, so nothing strikes before the first phase.
        if (Storm.GetEndGameTimingPhaseComponent() is not { } timing)
            return;

        var active = Storm.GetOrAddComponent<ActivePatternComponent>();
        active.LifeTime -= Time.Delta;
        // Past a phase's end no new pattern is picked until the next phase begins, though strikes
        // left over still fall. Once the last phase has begun, its end is ignored.
        if (active.LifeTime <= 0 && (Clock < timing.EndPhase || nextPhase == phases.Length))
            PickPattern(active);
        if (strikesLeft > 0 && Time.Elapsed >= nextStrikeAt)
            Strike();
    }

    private void Begin(EndGamePhaseConfig phase)
    {
        var timing = Storm.GetOrAddComponent<EndGameTimingPhaseComponent>();
        timing.StartPhase = phase.StartPhaseFromStartMs / MillisecondsPerSecond;
        timing.EndPhase = timing.StartPhase + phase.DurationMs / MillisecondsPerSecond;
        Storm.GetOrAddComponent<EndGamePhasePatternHolderComponent>().Pattern = phase.PatternInfo;
        Storm.Counters.Set(WeatherIntensity, phase.WeatherIntensity);
    }

    private void PickPattern(ActivePatternComponent active)
    {
        pattern = Match.Rule<RewardRule>().ModelOf(Storm.GetEndGamePhasePatternHolderComponent().GetRandomPattern());
        (active.PatternGUID, active.LifeTime) = (pattern.GUID, pattern.GetEndGamePatternTimingComponent().Cooldown);
        // The upper bound is exclusive, hence the added one: 3 and 5 give 3, 4 or 5 strikes.
        strikesLeft = Rng.Range((int)pattern.GetAmount(SpawnAmountMin), (int)pattern.GetAmount(SpawnAmountMax) + 1);
    }

    private void Strike()
    {
        // The strike is used up and the wait restarted before a place is sought, so a search that
        // finds none costs a strike instead of being repeated on every update.
        strikesLeft--;
        nextStrikeAt = Time.Elapsed + pattern.GetEndGamePatternTimingComponent().CooldownBetweenLightning;
        if (StormTargets.Find(Storm, pattern) is not { } place)
            return;

        var lightning = pattern.GetEntityResolverComponent().EntityResolver.GetContainerName(throwIfNotFound: true);
        Match.Rule<LightningRule>().Call(lightning, place);
    }
}
