namespace Parvel.LocalServer;

/// <summary>Players who queue together and play on one side. The first member leads unless the lead was handed on.</summary>
public sealed class Party
{
    public const int Size = PartyInfo.PARTY_MAX_SIZE;

    private readonly List<Account> members;
    private readonly Func<Account, bool> isOnline;

    public Party(Account leader, Account member, Func<Account, bool> isOnline)
    {
        members = [leader, member];
        Leader = leader;
        this.isOnline = isOnline;
    }

    public Account Leader { get; private set; }
    public IReadOnlyList<Account> Members => members;
    public bool IsFull => members.Count >= Size;
    public bool IsOver => members.Count < 2;

    public bool Has(Account account) => members.Contains(account);

    public void Add(Account account)
    {
        if (!IsFull && !Has(account))
            members.Add(account);
    }

    /// <summary>
    /// The first of those who stay leads when the leader goes, passing over any whose game is away: the lead is handed
    /// on so that someone can start the party's battle.
    /// </summary>
    public void Remove(Account account)
    {
        if (!members.Remove(account))
            return;

        if (Leader == account && members is [var first, ..])
            Leader = members.FirstOrDefault(isOnline) ?? first;
    }

    public void Lead(Account heir)
    {
        if (Has(heir))
            Leader = heir;
    }

    /// <summary>
    /// Writes the party into every member's copy, all with the seats in the same order. A member whose game is not
    /// connected, or who is still in a room, sits locked, as not ready, so that the others see who they would be
    /// waiting for.
    /// </summary>
    public void Publish()
    {
        foreach (var member in members)
            Write(member.Data.PartyState);
    }

    /// <summary>Writes the party again where a member's readiness is no longer what their seat shows.</summary>
    public void PublishIfReadinessChanged()
    {
        var shown = members[0].Data.PartyState.PartyInfoData.PartyPlayers;
        for (var seat = 0; seat < members.Count; seat++)
        {
            if (shown[seat].Lock == IsReady(members[seat]))
            {
                Publish();
                return;
            }
        }
    }

    private bool IsReady(Account account) => isOnline(account) && account.Data.BattleState.Type == BattleStateType.None;

    private void Write(PartyState state)
    {
        var seats = Enumerable
            .Range(0, Size)
            .Select(seat => seat < members.Count ? SeatOf(members[seat]) : new PartyMemberInfoData());
        state.PartyInfoData.UpdatePartyInfo(seats);
        state.IncreaseVersion();
    }

    private PartyMemberInfoData SeatOf(Account account)
    {
        var seat = new PartyMemberInfoData(
            account.Id,
            new UserInfoData(account.Progress),
            ClassIdentifierMap.DefaultClass,
            account.Progress.GetFavoriteSkinId(),
            aiBehaviourId: 0,
            isLocked: !IsReady(account)
        );
        seat.SetPartyLeader(account == Leader);
        return seat;
    }
}
