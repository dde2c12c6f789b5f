namespace Parvel.LocalServer;

/// <summary>Every party of the running server. Parties end with the process, as their members' rooms do.</summary>
public sealed class PartyBook(Sessions sessions) : IFeature
{
    private readonly Dictionary<Account, Party> parties = [];

    public Party? Of(Account account) => parties.GetValueOrDefault(account);

    public IEnumerable<Party> All => parties.Values.Distinct();

    /// <summary>The players who queue with this one: their party, or they alone.</summary>
    public IReadOnlyList<Account> GroupOf(Account account) => Of(account)?.Members ?? [account];

    public Party Form(Account leader, Account member)
    {
        var party = new Party(leader, member, sessions.IsOnline);
        parties[leader] = parties[member] = party;
        party.Publish();
        return party;
    }

    public void Join(Party party, Account member)
    {
        party.Add(member);
        parties[member] = party;
        party.Publish();
    }

    /// <summary>Takes a player out of their party; a party of one is over, and its last member is alone again.</summary>
    public void Leave(Account account)
    {
        if (!parties.Remove(account, out var party))
            return;

        party.Remove(account);
        account.Data.PartyState.PartyInfoData.Reset();
        if (party.IsOver)
        {
            foreach (var member in party.Members)
            {
                parties.Remove(member);
                member.Data.PartyState.PartyInfoData.Reset();
            }
        }
        else
        {
            party.Publish();
        }
    }
}
