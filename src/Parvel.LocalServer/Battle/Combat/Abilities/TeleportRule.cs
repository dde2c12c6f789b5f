/*
 * Holds one running cast per hero, from the use of the ability until it completes or is
 * interrupted. Hits and uses of other abilities interrupt it through commands, while updates check
 * movement, the ability's owner predicates and the end time. Both outcomes go through the same
 * clean-up, but only a completed cast moves the hero and starts the cooldown.
 */
namespace Parvel.LocalServer;

/// <summary>
/// Takes a hero home who stays still, unhurt and idle for the whole of the cast. One who already stands at his own
/// fountain is home, and is refused.
/// </summary>
public sealed class TeleportRule
    : Rule,
        IPerformAbility,
        IUpdatable,
        IReactGlobalCommand<HitCommand>,
        IReactGlobalCommand<AbilityUsedCommand>
{
    // The last steps before the cast may be reported after it.
    private const float LongestStep = 0.6f;

    private readonly Dictionary<EntityRef, Cast> casts = [];

    public bool Performs(EntityRef ability) => ability.GetAbilityType() == AbilityTypeIdentifierMap.Teleport;

    public bool TryPerform(AbilityUse use)
    {
        if (Match.SeatOf(use.User) is not { } seat || Match.Map.Bases[seat.Faction].IsAtFountain(use.User.Position.XZ))
            return false;

        var cast = new Cast(
            use.Ability,
            use.User.Position,
            Time.Elapsed + use.Ability.GetAmount(CountersMap.CastingTime)
        );
        // A second cast by the same hero is refused here, before any tag or message, so the first
        // keeps its place and end time.
        if (!casts.TryAdd(use.User, cast))
            return false;

        use.Ability.GetOrAddComponent<AbilityIsExecutingTagComponent>();
        Match.Send(
            Audience.All,
            new AbilityTeleportExecutionNetworkCommand(use.User.GUID, State: true, HasFinished: false)
        );
        return true;
    }

    public void CommandGlobalReact(HitCommand hit) => End(hit.Target, hasFinished: false);

    public void CommandGlobalReact(AbilityUsedCommand command)
    {
        // The teleport's own use must not interrupt the cast it belongs to.
        if (!Performs(command.Use.Ability) && !command.Use.Ability.ContainsMask<PassiveAbilityTag>())
            End(command.Use.User, hasFinished: false);
    }

    public void UpdateLocal()
    {
        foreach (var (hero, cast) in casts)
        {
            // Distance is measured from where the cast began, not from the last update, so small
            // steps add up. Interruption is tested first and wins even when the time is already
            // up.
            if (
                Vector3.Distance(hero.Position, cast.Place) > LongestStep
                || !cast.Ability.GetAbilityPredicateComponent().AbilityOwnerPredicates.IsReady(hero)
            )
                End(hero, hasFinished: false);
            else if (Time.Elapsed >= cast.EndsAt)
                Complete(hero, cast);
        }
    }

    private void Complete(EntityRef hero, Cast cast)
    {
        // The cast leaves the dictionary before the hero is moved, since the jump home would
        // otherwise count as movement away from its place.
        End(hero, hasFinished: true);
        Match.Send(Audience.All, new TeleportCastCompleteNetworkCommand(hero.GUID));
        Match.Teleport(hero, Match.SeatOf(hero)!.Home);
        Match.Rule<AbilityRule>().StartCooldown(cast.Ability);
    }

    private void End(EntityRef hero, bool hasFinished)
    {
        // Hits and ability uses arrive here for entities that are not casting too, and stop at
        // this check. Removing an entry while UpdateLocal enumerates the dictionary is allowed in
        // modern .NET.
        if (!casts.Remove(hero, out var cast))
            return;

        cast.Ability.RemoveQovaComponent<AbilityIsExecutingTagComponent>();
        StatusRule.Remove(hero, StatusIdentifierMap.TeleportStatus);
        Match.Send(Audience.All, new AbilityTeleportExecutionNetworkCommand(hero.GUID, State: false, hasFinished));
    }

    private sealed record Cast(EntityRef Ability, Vector3 Place, double EndsAt);
}
