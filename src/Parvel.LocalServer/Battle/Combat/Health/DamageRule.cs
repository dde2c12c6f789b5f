using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>The last hero that hurt an entity, and when.</summary>
public sealed class LastAttackerComponent : BaseComponent, IServerSide
{
    public EntityRef Hero;
    public double At;
}

/// <summary>The one way in which health is taken and given.</summary>
public sealed class DamageRule : Rule, IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>
{
    private const float MostResistance = 80;
    private const float CreditSeconds = 10;
    private const float DefaultShake = 0.6f;

    public override RuleStage Stage => RuleStage.Effects;

    /// <summary>Deals damage, after the attacker's modifiers and the target's defences.</summary>
    /// <param name="dealer">A projectile, an ability, or the attacker itself. Its <see cref="DamageTypeComponent"/> gives the type.</param>
    /// <param name="creditTo">Whom the blow is credited to, where the dealer does not tell: the hero who fired a catapult.</param>
    /// <returns>The health that the target has lost.</returns>
    public float Damage(EntityRef target, float amount, EntityRef dealer = default, EntityRef creditTo = default)
    {
        var attacker =
            dealer.TryGetAbilityOwner(out var user) && !dealer.ContainsMask<NetworkEntityTagComponent>()
                ? user
                : dealer;
        if (!CanBeHurt(target) || IsUnderDome(target, attacker))
            return 0;

        amount =
            attacker.GetModifiedValue(CountersMap.Damage, amount, target) * (1 - ResistanceOf(target, dealer) / 100);
        amount = Math.Min(MathF.Round(amount), target.GetAmount(Health));
        if (amount <= 0)
            return 0;

        var source = creditTo.IsAlive() ? creditTo : dealer.GetSourceOwner();
        target.Counters.Modify(Health, -amount, dealer: source.GUID);
        Record(target, source, amount);

        var shake = dealer.TryGetAmount(ShakePower, out var power) ? power : DefaultShake;
        Match.Send(
            Audience.All,
            new SyncDamageCommand(target.GUID, source.GUID, (dealer.IsAlive() ? dealer : target).Position, shake)
        );
        World.Command(new HitCommand(target, dealer, source, amount, dealer.GetDamageTypeComponent()?.Type ?? 0));
        if (target.GetAmount(Health) <= 0)
            World.Command(new DiedCommand(target, attacker, CreditFor(target)));

        return amount;
    }

    /// <summary>Takes health whatever the target's defences, and without counting as a blow.</summary>
    public void Drain(EntityRef target, float amount)
    {
        var health = target.GetAmount(Health);
        if (health <= 0)
            return;

        target.Counters.Set(Health, Math.Max(0, health - amount));
        if (amount >= health)
            World.Command(new DiedCommand(target, Killer: default, CreditFor(target)));
    }

    public void Kill(EntityRef target) => Drain(target, float.PositiveInfinity);

    /// <summary>Gives the living health, up to their maximum.</summary>
    /// <returns>The health that the target has gained.</returns>
    public static float Heal(EntityRef target, float amount, EntityRef healer = default)
    {
        var before = target.GetAmount(Health);
        if (before > 0 && amount > 0)
            target.Counters.Modify(Health, amount, dealer: healer.GUID);

        return target.GetAmount(Health) - before;
    }

    /// <summary>Credits healing, which abilities also give without this rule.</summary>
    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> change)
    {
        if (change.Difference > 0 && Match.SeatOf(Match.Find(change.Dealer).GetSourceOwner()) is { } healer)
            healer.Statistics.Healing += change.Difference;
    }

    private static bool CanBeHurt(EntityRef target) =>
        target.ContainsMask<DamageableTagComponent>()
        && !target.ContainsMask<DeathTagComponent>()
        && !target.ContainsMask<ResurrectedTagComponent>()
        && !StatusRule.Has(target, StatusIdentifierMap.InvulnerabilityStatus);

    /// <summary>In percent.</summary>
    private static float ResistanceOf(EntityRef target, EntityRef dealer) =>
        target.ContainsMask<DamageResistanceTagComponent>()
            ? Math.Min(
                target.GetModifiedValue(DamageResistance, target.GetAmount(DamageResistance), dealer),
                MostResistance
            )
            : 0;

    private static EntityRef CreditFor(EntityRef victim) =>
        victim.GetLastAttackerComponent() is { } last && Time.Elapsed - last.At <= CreditSeconds ? last.Hero : default;

    /// <summary>A dome keeps out only those who stand outside it.</summary>
    private bool IsUnderDome(EntityRef target, EntityRef attacker)
    {
        if (!attacker.IsAlive() || !target.TryGetQovaComponent(out ProtectiveDomeSourceHolderComponent domes))
            return false;

        foreach (var dome in domes.Sources.Keys)
        {
            if (
                Match.Find(dome) is var standing
                && standing.IsAlive()
                && !ZoneRule.Contains(standing, attacker.Position)
            )
                return true;
        }

        return false;
    }

    private void Record(EntityRef target, EntityRef source, float amount)
    {
        if (
            Match.SeatOf(source) is not { } seat
            || (target.TryGetAmount(CountersMap.Faction, out _) && target.Faction == seat.Faction)
        )
            return;

        var last = target.GetOrAddComponent<LastAttackerComponent>();
        (last.Hero, last.At) = (seat.Hero, Time.Elapsed);
        seat.Statistics.Damage += amount;
    }
}
