namespace Parvel.LocalServer;

/// <summary>Decides whether an ability may be used, executes it, and tells the clients.</summary>
public sealed class AbilityRule : Rule
{
    // The two ends see a moving target in slightly different places.
    private const float ReachTolerance = 1;

    private IPerformAbility[] performers = [];

    public override void InitSystem() => performers = [.. Owner.GetAllSystems.OfType<IPerformAbility>()];

    /// <summary>Uses an ability on a target that is within its range.</summary>
    public bool TryUse(EntityRef ability, EntityRef target) =>
        ability.TryGetAbilityOwner(out var user)
        && target.IsAlive()
        && IsInReach(ability, user, target)
        && TryUse(new AbilityUse(user, ability, target, (target.Position - user.Position).XZ));

    /// <summary>Uses an ability towards a point, given in metres from its user and cut to its range.</summary>
    public bool TryUse(EntityRef ability, Vector2 offset) =>
        ability.TryGetAbilityOwner(out var user)
        && !ability.ContainsMask<ActionAbilityTagComponent>()
        && TryUse(
            new AbilityUse(
                user,
                ability,
                Target: default,
                offset.ClampLength(ProjectileSpawnSystem.RangeScaleOf(ability))
            )
        );

    /// <summary>Starts the ability's cooldown, at the speed that its user's modifiers give it.</summary>
    public void StartCooldown(EntityRef ability)
    {
        CooldownUtilities.ResetCooldown(ability);
        if (!ability.ContainsMask<OnCoolDownTagComponent>() || !ability.TryGetAbilityOwner(out var user))
            return;

        var audience = Match.SeatOf(user);
        if (audience is not null && ability.TryGetSystem(out ExecuteWithCooldownAfterConfirmAbilitySystem _))
            Match.Send(
                Audience.Team(audience.Faction),
                new ConfirmAbilityCommand(user.GUID, ability.GUID, Guid.Empty),
                ability
            );

        var counterId = ability.TryGetAmount(CountersMap.Cooldown, out _)
            ? CountersMap.Cooldown
            : CountersMap.CooldownWhiteAttack;
        var speed = 1 / user.GetModifiedValue(counterId, 1, ability);
        if (Maths.Approximately(speed, 1))
            return;

        ability.GetOrAddComponent<CooldownTimeScaleComponent>().timeScale = speed;
        if (audience is not null)
            Match.Send(
                audience,
                new SyncCooldownTimeScaleComponentToAbilityCommand(
                    ability.GUID,
                    speed,
                    Time.UtcNow,
                    audience.RoundTripMs / 2
                )
            );
    }

    /// <summary>An action's reach depends on the target's action points, so its performer checks it.</summary>
    private static bool IsInReach(EntityRef ability, EntityRef user, EntityRef target)
    {
        if (ability.GetTargetedAbilityTagComponent() is { isSelf: true })
            return target == user;

        return ability.ContainsMask<ActionAbilityTagComponent>()
            || !ability.TryGetAmount(CountersMap.RadiusAbility, out var range)
            || user.DistanceTo(target)
                <= user.GetModifiedValue(CountersMap.RadiusAbility, range, ability) + ReachTolerance;
    }

    private static bool IsReady(AbilityUse use) =>
        !use.User.ContainsMask<DeathTagComponent>()
        && (
            !use.Ability.ContainsMask<OnCoolDownTagComponent>()
            || use.Ability.TryGetSystem(out IgnoreCooldownsServerSystem _)
            || ChargesRule.HasCharges(use.Ability)
        )
        && BaseAbilitySystem.CheckPredicates(use.Ability, use.User, use.Target);

    /// <summary>Executes an ability on its user, whether or not it is ready and its user alive: a last act, say.</summary>
    public void UseRegardless(EntityRef ability)
    {
        if (ability.TryGetAbilityOwner(out var user))
            Execute(new AbilityUse(user, ability, user, Vector2.Zero));
    }

    private bool TryUse(AbilityUse use)
    {
        if (!IsReady(use) || !TryPerform(use))
            return false;

        Execute(use);
        return true;
    }

    private void Execute(AbilityUse use)
    {
        var (user, ability, target, offset) = use;
        var attack = ability.GetOrAddComponent<AttackInfoComponent>();
        (attack.Origin, attack.Direction) = (
            user.Position,
            offset.OnGround() / ProjectileSpawnSystem.RangeScaleOf(ability)
        );

        Match.Send(
            Audience.AllBut(Match.SeatOf(user)),
            new AbilityNotificationCommand(user.GUID, target.GUID, use.Type)
        );
        Face(use);
        ability.Command(new ExecuteAbilityInternalCommand(target, user, Enabled: true));
        ability.RemoveQovaComponent<AttackInfoComponent>();

        // A cast costs nothing until it is complete, and charges have a rule of their own.
        if (!ability.TryGetAmount(CountersMap.CastingTime, out _) && !ChargesRule.HasCharges(ability))
            StartCooldown(ability);

        World.Command(new AbilityUsedCommand(use));
    }

    private bool TryPerform(AbilityUse use)
    {
        foreach (var performer in performers)
        {
            if (performer.Performs(use.Ability))
                return performer.TryPerform(use);
        }

        return true;
    }

    /// <summary>A player's client turns its hero itself.</summary>
    private void Face(AbilityUse use)
    {
        if (
            use.Offset != Vector2.Zero
            && Match.SeatOf(use.User) is { IsPresent: false }
            && !use.Ability.ContainsMask<PassiveAbilityTag>()
        )
            use.User.MoveTo(use.User.Position, use.Offset.OnGround().Yaw);
    }
}
