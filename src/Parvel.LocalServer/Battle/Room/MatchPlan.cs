namespace Parvel.LocalServer;

/// <summary>Everything that is settled before a room opens.</summary>
public sealed record MatchPlan(long BattleId, RoomKind Kind, IReadOnlyList<Player> Players, BattleOptions Options)
{
    /// <summary>Chooses among the rules that apply to the kind; by default, all of them.</summary>
    public Func<Rule, bool> Uses { get; init; } = _ => true;
}
