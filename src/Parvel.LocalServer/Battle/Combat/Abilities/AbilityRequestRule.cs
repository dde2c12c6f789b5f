namespace Parvel.LocalServer;

/// <summary>Takes the players' and the bots' requests to use an ability, and answers each of them.</summary>
public sealed class AbilityRequestRule
    : Rule,
        IUpdatable,
        IHandle<AbilityNonTargetNetworkCommand>,
        IHandle<AbilityTargetedNetworkCommand>
{
    // Jitter can bring a request in before its cooldown has ended here. One that is this little early waits.
    private const float EarlySeconds = 0.25f;
    private const float LongestAim = 1.01f;

    // How far a client's hero can be ahead of the last position that it has reported.
    private const float OriginTolerance = 3;

    private readonly List<Request> waiting = [];

    public void Handle(Seat sender, AbilityNonTargetNetworkCommand command)
    {
        if (
            TryFindAbility(sender, command.Sender, command.AbilityType, out var ability)
            && TryReadAim(sender.Hero, ability, command, out var offset)
        )
            Take(new Request(sender, command.AbilityType, ability, Target: null, offset));
        else
            Answer(sender, command.AbilityType, isAllowed: false, Guid.Empty);
    }

    public void Handle(Seat sender, AbilityTargetedNetworkCommand command)
    {
        if (TryFindAbility(sender, command.Sender, command.AbilityType, out var ability))
            Take(new Request(sender, command.AbilityType, ability, TargetOf(sender, command), Vector2.Zero));
        else
            Answer(sender, command.AbilityType, isAllowed: false, command.Target);
    }

    /// <summary>
    /// A request that names no target, as a mine laid with nothing under the aim does, is aimed at its user: the mine
    /// goes down at the hero's feet.
    /// </summary>
    private static Guid TargetOf(Seat sender, AbilityTargetedNetworkCommand command) =>
        command.Target == Guid.Empty ? sender.Hero.GUID : command.Target;

    public void UpdateLocal()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var request = waiting[i];
            if (request.Ability.ContainsMask<OnCoolDownTagComponent>())
                continue;

            waiting.RemoveAt(i--);
            if (Serve(request))
                GiveTickBack(request.Ability);
        }
    }

    private static bool TryFindAbility(Seat sender, Guid named, int type, out EntityRef ability) =>
        sender.Hero.TryGetAbility(type, out ability)
        && named == sender.Hero.GUID
        && !ability.ContainsMask<PassiveAbilityTag>();

    /// <summary>An attack is aimed in shares of its range and names its origin; any other ability is aimed in metres.</summary>
    private static bool TryReadAim(
        EntityRef hero,
        EntityRef ability,
        AbilityNonTargetNetworkCommand command,
        out Vector2 offset
    )
    {
        var range = ProjectileSpawnSystem.RangeScaleOf(ability);
        var isAttack = AbilityRequests.IsAimedInShares(ability);
        offset = command.Direction.AsVector * (isAttack ? range : 1);
        return offset.Length() <= range * LongestAim
            && (!isAttack || Vector2.Distance(command.Origin, hero.Position.XZ) <= OriginTolerance);
    }

    private static float SecondsLeft(EntityRef ability) =>
        Math.Max(ability.GetAmount(CountersMap.Cooldown), ability.GetAmount(CountersMap.CooldownWhiteAttack));

    /// <summary>Cooldowns end on whole ticks here, so without this a held button would fall further behind with every shot.</summary>
    private static void GiveTickBack(EntityRef ability)
    {
        foreach (var counterId in CooldownUtilities.CooldownCounters)
        {
            if (ability.TryGetAmount(counterId, out var left))
                ability.Counters.Set(counterId, Math.Max(0, left - Time.Delta), silently: true);
        }
    }

    private void Take(Request request)
    {
        var ability = request.Ability;
        if (
            ability.ContainsMask<OnCoolDownTagComponent>()
            && SecondsLeft(ability) <= EarlySeconds
            && !IsAwaited(ability)
        )
            waiting.Add(request);
        else
            Serve(request);
    }

    private bool IsAwaited(EntityRef ability) => waiting.Exists(other => other.Ability == ability);

    private bool Serve(Request request)
    {
        var abilities = Match.Rule<AbilityRule>();
        var isAllowed = request.Target is { } target
            ? abilities.TryUse(request.Ability, Match.Find(target))
            : abilities.TryUse(request.Ability, request.Offset);
        Answer(request.Sender, request.Type, isAllowed, request.Target ?? Guid.Empty);
        return isAllowed;
    }

    private void Answer(Seat sender, int type, bool isAllowed, Guid target)
    {
        if (!sender.IsVacant)
            Match.Send(sender, new AbilityResponseCommand(type, isAllowed, target));
    }

    private readonly record struct Request(Seat Sender, int Type, EntityRef Ability, Guid? Target, Vector2 Offset);
}
