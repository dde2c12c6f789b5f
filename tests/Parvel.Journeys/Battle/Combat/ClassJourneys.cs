using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Journeys;

/// <summary>Every class uses each of its abilities on a farmer who stands still.</summary>
public sealed class ClassJourneys : Journey
{
    // The attack's reach is the shortest of all.
    private const float Near = 2;

    private float opponentHealth;

    [Journey]
    public void TheFarmerFights() =>
        Spar("Farmer", new Move(AttackWhite, Hurts, Within: Near, Peak: Hurts, PeakSeconds: 0));

    [Journey]
    public void TheWarriorFights() =>
        Spar(
            "Warrior",
            new(SkillPrimary, Hurts, Share: 0.8f, PeakSeconds: 0.55),
            new(SkillSecondary, () => Has(Hero, WarriorHasteStatus)),
            new(SkillUltimate, Hurts)
        );

    [Journey]
    public void TheKnightFights() =>
        Spar(
            "Knight",
            new(SkillUltimate, () => Hurts() && Distance < Near, PeakSeconds: 0.35),
            new(SkillPrimary, () => Hurts() && Has(Opponent, StunStatus)),
            new(SkillSecondary, () => Has(Hero, KnightShieldStatus))
        );

    [Journey]
    public void TheNinjaFights() =>
        Spar(
            "Ninja",
            new(SkillSecondary, Hurts),
            new(SkillPrimary, () => Hurts() && HeroPosition.X > PositionOf(Opponent).X),
            // The thrower sees its one cloud, which the reveal of its own throw does not end.
            new(
                SkillUltimate,
                () => Hurts() && Hero.ContainsMask<InSmokeTagComponent>() && CloudsShown == 1,
                PeakSeconds: 1
            )
        );

    private static int CloudsShown =>
        ((List<EntityRef>)[.. World.Filter(QMasks.SmokeTagComponent)]).Count(cloud =>
            cloud.ContainsMask<ProjectileTagComponent>() && cloud.View?.SceneObject.ActiveInHierarchy == true
        );

    [Journey]
    public void TheSniperFights() =>
        Spar(
            "Sniper",
            // A shot flies so fast that it is seen on its way only from afar.
            new(AttackWhite, Hurts, Within: 4.5f, Peak: ShotOnItsWay, PeakSeconds: 0),
            new(SkillPrimary, () => Hurts() && Has(Opponent, SniperSlowStatus), PeakSeconds: 0.3),
            new(SkillSecondary, () => Has(Hero, SniperAttackSpeedStatus)),
            new(SkillUltimate, Hurts)
        );

    [Journey]
    public void TheShamanFights() =>
        Spar(
            "Shaman",
            new(SkillPrimary, Hurts),
            new(SkillSecondary, () => Has(Hero, ShamanDomeStatus), Share: 0.3f),
            new(SkillUltimate, () => Hero.ContainsMask<PeriodicHealedAOETagComponent>(), Share: 0.3f)
        );

    [Journey]
    public void TheEngineerFights() =>
        Spar(
            "Engineer",
            new(AttackWhite, Hurts, Within: 4.5f, Peak: ShotOnItsWay, PeakSeconds: 0),
            new(SkillPrimary, Hurts, PeakSeconds: 0.85),
            new(SkillUltimate, Hurts, Within: 4, Peak: ShotOnItsWay, PeakSeconds: 0),
            new(SkillSecondary, () => Has(Opponent, EngineerTurretSlowStatus), Share: 0.4f, PeakSeconds: 0.8)
        );

    [Journey]
    public void TheHarvesterFights() =>
        Spar(
            "Harvester",
            new(SkillUltimate, () => Opponent.ContainsMask<InHarvesterHandTagComponent>() && Distance < Near),
            new(SkillSecondary, () => Hurts() && Distance > 2 * Near, PeakSeconds: 0.3),
            new(
                SkillPrimary,
                () =>
                    World.Filter(QMasks.HarvesterWallTagComponent) is { Count: 3 } walls && walls.ToArray().All(Sheds),
                Share: 0.6f,
                PeakSeconds: 0.6
            )
        );

    /// <summary>A bale of the hay wall sheds straw as it wears away.</summary>
    private static bool Sheds(EntityRef bale) =>
        bale.FindView<DecayOverTimeEffectComponent>() is { } decay
        && decay.SceneObject.FindDescendant("Shedding") is { ActiveInHierarchy: true };

    /// <summary>
    /// A shot is on its way between the hero and the opponent, clear of both. A shot that has hit flies on, for as long
    /// as the news of the hit takes, and so is looked for short of the opponent only.
    /// </summary>
    private static bool ShotOnItsWay()
    {
        var (from, to) = (HeroPosition.XZ, PositionOf(Opponent).XZ);
        var apart = Vector2.Distance(from, to);
        bool IsBetween(Vector2 shot) =>
            Vector2.Distance(shot, from) is > 1.5f and var flown
            && flown < apart
            && Vector2.Distance(shot, to) is > 1 and var left
            && left < apart;

        return World
            .Filter(QMasks.ProjectileTagComponent)
            .ToArray()
            .Any(shot => shot.View?.SceneObject is { ActiveInHierarchy: true } view && IsBetween(view.Position.XZ));
    }

    private static float Distance => Vector3.Distance(HeroPosition, PositionOf(Opponent));

    private static bool Has(EntityRef hero, int status) => hero.GetStatusHolderComponent().TryGetStatus(status, out _);

    private bool Hurts() => HealthOf(Opponent) < opponentHealth;

    /// <summary>The attack first, from near the opponent unless the table has a move of its own for it; then the skills.</summary>
    private void Spar(string heroClass, params Move[] moves)
    {
        ReachBattle("Robin", heroClass == "Farmer" ? ["--sparring"] : ["--sparring", "--class", heroClass]);
        var home = HeroPosition;
        var skills = moves.Where(move => move.Type != AttackWhite).ToArray();
        Play(
            heroClass,
            moves.SingleOrDefault(move => move.Type == AttackWhite) ?? new(AttackWhite, Hurts, Within: Near)
        );
        WalkTo(home);

        foreach (var skill in skills)
            Play(heroClass, skill);

        Until(() => World.Filter(QMasks.ProjectileTagComponent).Count == 0, "every projectile has ended");
        Assert.Equal(skills.Select(skill => skill.Type).Order(), HeldSkills);
        Assert.True(Hero.TryGetAbility(Peculiarity, out _), $"the {heroClass} has its passive");
    }

    /// <summary>The skills the hero holds, so that the table misses none of them.</summary>
    private static IEnumerable<int> HeldSkills =>
        new[] { SkillPrimary, SkillSecondary, SkillUltimate }.Where(type => Hero.TryGetAbility(type, out _)).Order();

    private void Play(string heroClass, Move move)
    {
        var name = move.Type switch
        {
            AttackWhite => "attack",
            SkillPrimary => "primary",
            SkillSecondary => "secondary",
            _ => "ultimate",
        };
        if (move.Within is { } within)
            WalkTo(PositionOf(Opponent), within);
        UntilTheMoveKeysStaySteadyFor(move.PeakSeconds + 0.5);
        opponentHealth = HealthOf(Opponent);
        Use(move.Type, Vector3.Lerp(HeroPosition, PositionOf(Opponent), move.Share));
        // On a frame slow enough to pass over the peak, the picture comes as late as the effect.
        if (move.Peak is { } peak)
            Until(() => peak() || move.Shows(), $"the {name} looks its best");
        Picture($"class-{heroClass.ToLowerInvariant()}-{name}", move.PeakSeconds);
        Until(move.Shows, $"the {name} has its effect");
        Until(() =>
            !Hero.ContainsMask<BlockedMovementTagComponent>() && !Opponent.ContainsMask<BlockedMovementTagComponent>()
        );
    }

    /// <param name="Share">How far towards the opponent it is aimed.</param>
    /// <param name="PeakSeconds">When, after its use or its <paramref name="Peak"/>, it looks its best.</param>
    /// <param name="Within">
    /// How near the opponent the hero first walks: for an attack, whose reach may be short, and for a skill whose reach
    /// is round the hero, since from where the hero starts the opponent stands at the edge of it.
    /// </param>
    /// <param name="Peak">What is seen of it at its best, for a move whose time differs from one use to the next.</param>
    private sealed record Move(
        int Type,
        Func<bool> Shows,
        float Share = 1,
        double PeakSeconds = 0.2,
        float? Within = null,
        Func<bool>? Peak = null
    );
}
