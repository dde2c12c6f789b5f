/*
 * Keeps InBushTagComponent on living heroes within a bush's radius and sets how long
 * DeclassifiedTagComponent reveals them. SightRule reads both tags to decide which sides see a
 * hero, and it belongs to a later stage, so it works from this tick's tags.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Marks the heroes that stand in bushes, and reveals those that have just entered or that an enemy has come up to.</summary>
public sealed class BushRule : Rule, IUpdatable
{
    /// <summary>How long a hero stays revealed after the enemy has stepped back.</summary>
    private const float LingerSeconds = 0.3f;

    private HideGlobalSettings settings = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public override void InitSystem() => settings = World.GetSingleComponent<HideGlobalSettings>();

    public override void SetUp()
    {
        foreach (var spot in Match.Map.Bushes)
            Match.Spawn(BushContent.Bush, spot);
    }

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            // Dying or stepping out removes the tag, so the next time the hero stands in a bush
            // counts as a new entry and reveals it again.
            if (IsStanding(seat.Hero) && IsInBush(seat.Hero.Position.XZ))
                Cover(seat);
            else
                seat.Hero.RemoveQovaComponent<InBushTagComponent>();
        }
    }

    private static bool IsStanding(EntityRef hero) => hero.IsAlive() && !hero.ContainsMask<DeathTagComponent>();

    private static void Reveal(EntityRef hero, float seconds)
    {
        // Smoke hides by itself, wherever it is.
        if (hero.ContainsMask<InSmokeTagComponent>())
            return;

        var tag = hero.GetOrAddComponent<DeclassifiedTagComponent>();
        // The longer time wins: a 0.3 second linger leaves a remaining 1 second alone but raises
        // 0.1 to 0.3.
        tag.Time = Math.Max(tag.Time, seconds);
    }

    private bool IsInBush(Vector2 point)
    {
        foreach (var bush in Match.Map.Bushes)
        {
            if (bush.DistanceTo(point) <= MinimapNumbers.BushRadius)
                return true;
        }
        return false;
    }

    private void Cover(Seat seat)
    {
        // A missing tag means the hero has just entered. Without this test the entry reveal would
        // be renewed every tick and the bush would never hide anyone.
        if (!seat.Hero.ContainsMask<InBushTagComponent>())
        {
            seat.Hero.GetOrAddComponent<InBushTagComponent>();
            Reveal(seat.Hero, settings.DurationBushEntryDeclassified);
        }

        // Runs on every update, so the linger is topped up while a living enemy is in range and
        // starts to run out only when none is.
        foreach (var other in Match.Seats)
        {
            if (
                other.Faction != seat.Faction
                && IsStanding(other.Hero)
                && Vector3.Distance(other.Hero.Position, seat.Hero.Position) <= settings.ObservationRadius
            )
                Reveal(seat.Hero, LingerSeconds);
        }
    }
}
