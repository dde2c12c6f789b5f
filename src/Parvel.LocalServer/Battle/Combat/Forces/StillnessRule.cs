namespace Parvel.LocalServer;

/// <summary>Counts how long each hero has been walking, or standing still.</summary>
public sealed class StillnessRule : Rule, IUpdatable
{
    private const float MillisecondsPerSecond = 1000;

    // A walking client's reports do not arrive in every tick.
    private const float StoppedAfterMs = 150;

    private readonly Dictionary<Seat, Vector3> lastPlaces = [];

    public override RuleStage Stage => RuleStage.Effects;

    public void UpdateLocal()
    {
        var elapsedMs = Time.Delta * MillisecondsPerSecond;
        foreach (var seat in Match.Seats)
        {
            var hero = seat.Hero;
            if (
                !hero.TryGetQovaComponent(out StayStillComponent still)
                || !hero.TryGetQovaComponent(out InMovementComponent moving)
            )
                continue;

            still.Set(hero.Position.IsNear(lastPlaces.GetValueOrDefault(seat)) ? still.StayStillMs + elapsedMs : 0);
            moving.Set(still.StayStillMs < StoppedAfterMs ? moving.InMovementMs + elapsedMs : 0);
            lastPlaces[seat] = hero.Position;
        }
    }
}
