namespace Parvel.LocalServer;

/// <summary>Tells a client that has just started whether a room is waiting for it.</summary>
public sealed class Matches : IHandler<ClarifyBattleConnectionQvdRequest>
{
    public Reply Handle(Account account, ClarifyBattleConnectionQvdRequest request) =>
        Reply.With(new IntValue((int)account.Data.BattleState.Type));
}
