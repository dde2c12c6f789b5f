namespace Parvel.LocalServer;

/// <summary>
/// The rules of one custom lobby: two teams and the observers, each seat held by one player. Any player in it starts
/// the match, as every player's screen offers the start, after which the seats are locked; a player who has just moved
/// waits a moment before moving again.
/// </summary>
public sealed class Lobby(int id, Account first)
{
    public const int TeamSeats = 5;
    public const int ObserverSeats = 2;
    public const int SwitchDelayMs = 1000;

    private readonly List<Account> present = [first];
    private readonly Dictionary<Account, long> lastMove = [];
    private readonly Dictionary<Account, Account> swaps = [];
    private readonly Dictionary<Account, ClassInfo[]> heroes = [];

    private readonly Dictionary<LobbySlot, Account?[]> seats = new()
    {
        [LobbySlot.Faction0] = new Account?[TeamSeats],
        [LobbySlot.Faction1] = new Account?[TeamSeats],
        [LobbySlot.Observer] = new Account?[ObserverSeats],
    };

    public int Id => id;
    public IReadOnlyList<Account> Present => present;
    public bool IsStarted { get; private set; }
    public bool IsEmpty => present.Count == 0;
    public bool HasRoom => !IsStarted && present.Count < 2 * TeamSeats;

    public void Join(Account account)
    {
        if (!present.Contains(account))
            present.Add(account);
    }

    /// <summary>Takes the player out, with any swap that they asked or were asked.</summary>
    /// <returns>The player who waits for an answer that will not come, if any.</returns>
    public IEnumerable<Account> Remove(Account account)
    {
        present.Remove(account);
        heroes.Remove(account);
        Unseat(account);
        return DropSwapsOf(account);
    }

    public LobbySlot SlotOf(Account account) => seats.FirstOrDefault(kind => kind.Value.Contains(account)).Key;

    public Account? At(LobbySlot slot, int index) =>
        seats.TryGetValue(slot, out var places) && index >= 0 && index < places.Length ? places[index] : null;

    /// <summary>Moves the player to a free seat, or out of every seat with <see cref="LobbySlot.Unselected"/>.</summary>
    public bool Switch(Account account, LobbySlot to, int index, long now)
    {
        if (IsStarted || !present.Contains(account) || IsWaiting(account, now))
            return false;

        if (to == LobbySlot.Unselected)
        {
            Unseat(account);
            lastMove[account] = now;
            return true;
        }

        if (!seats.TryGetValue(to, out var places) || index < 0 || index >= places.Length || places[index] is not null)
            return false;

        Unseat(account);
        places[index] = account;
        lastMove[account] = now;
        return true;
    }

    /// <summary>Asks the player in a seat of the other team to swap; a player is asked one swap at a time.</summary>
    /// <returns>The player to ask, or null if there is nobody to ask.</returns>
    public Account? AskSwap(Account asker, LobbySlot slot, int index)
    {
        var mine = SlotOf(asker);
        if (
            IsStarted
            || mine is not (LobbySlot.Faction0 or LobbySlot.Faction1)
            || slot is not (LobbySlot.Faction0 or LobbySlot.Faction1)
            || slot == mine
            || At(slot, index) is not { } asked
            || swaps.ContainsKey(asked)
        )
            return null;

        swaps[asked] = asker;
        return asked;
    }

    /// <summary>The asked player's answer. A yes swaps their seats, if both still sit where they sat.</summary>
    public bool AnswerSwap(Account asked, bool yes, long now)
    {
        if (!swaps.Remove(asked, out var asker) || !yes || IsStarted)
            return false;

        var (askerSlot, askedSlot) = (SlotOf(asker), SlotOf(asked));
        if (askerSlot == LobbySlot.Unselected || askedSlot == LobbySlot.Unselected || askerSlot == askedSlot)
            return false;

        var askerIndex = Array.IndexOf(seats[askerSlot], asker);
        var askedIndex = Array.IndexOf(seats[askedSlot], asked);
        (seats[askerSlot][askerIndex], seats[askedSlot][askedIndex]) = (asked, asker);
        lastMove[asker] = lastMove[asked] = now;
        return true;
    }

    /// <summary>Withdraws the swap that this player was asked, if it is still open.</summary>
    public bool WithdrawSwap(Account asked, Account asker) =>
        swaps.TryGetValue(asked, out var waiting) && waiting == asker && swaps.Remove(asked);

    /// <summary>The tiers of a hero choice: the first, which is nobody's to choose, and three to choose a hero for.</summary>
    public static ClassInfo[] Tiers { get; } =
    [
        new(ClassIdentifierMap.DefaultClass, ClassTierIdentifierMap.ClassTier_Default, 1),
        new(0, ClassTierIdentifierMap.ClassTier_0, 0),
        new(0, ClassTierIdentifierMap.ClassTier_1, 0),
        new(0, ClassTierIdentifierMap.ClassTier_2, 0),
    ];

    public IReadOnlyDictionary<Account, ClassInfo[]> Heroes => heroes;

    /// <summary>Keeps a player's picks if each names a tier of the choice once, and a hero or nobody for it.</summary>
    public bool ChooseHeroes(Account account, ClassInfo[]? picks, IReadOnlySet<int> heroClasses)
    {
        var choice = Tiers.Skip(1).Select(tier => tier.tierID).ToHashSet();
        if (
            IsStarted
            || !present.Contains(account)
            || picks is null
            || picks.Length > choice.Count
            || picks.Select(pick => pick.tierID).Distinct().Count() != picks.Length
            || picks.Any(pick => !choice.Contains(pick.tierID) || pick.level < 0)
            || picks.Any(pick => pick.classID != 0 && !heroClasses.Contains(pick.classID))
        )
            return false;

        heroes[account] =
        [
            Tiers[0],
            .. Tiers
                .Skip(1)
                .Select(tier =>
                    Array.Find(picks, pick => pick.tierID == tier.tierID) is { tierID: not 0 } pick ? pick : tier
                ),
        ];
        return true;
    }

    public bool Start(Account account)
    {
        if (IsStarted || !present.Contains(account))
            return false;

        IsStarted = true;
        swaps.Clear();
        return true;
    }

    /// <summary>The side of each player: a team's seat gives its side, and anyone else takes the emptier one.</summary>
    public Dictionary<Account, int?> Sides() =>
        present.ToDictionary(
            account => account,
            account => SlotOf(account).TryGetFaction(out var faction) ? faction : (int?)null
        );

    public LobbyInfo Info(float remainingSeconds) =>
        new(
            $"Lobby {id}",
            remainingSeconds,
            seats.ToDictionary(
                kind => kind.Key,
                kind => kind.Value.Select(seat => new PlayerInfo(seat?.Id, seat?.Progress.Name)).ToArray()
            )
        );

    private bool IsWaiting(Account account, long now) =>
        lastMove.TryGetValue(account, out var moved) && now - moved < SwitchDelayMs;

    private void Unseat(Account account)
    {
        foreach (var places in seats.Values)
        {
            var index = Array.IndexOf(places, account);
            if (index >= 0)
                places[index] = null;
        }
    }

    private List<Account> DropSwapsOf(Account account)
    {
        var stranded = swaps.Where(swap => swap.Value == account).Select(swap => swap.Key).ToList();
        foreach (var asked in stranded)
            swaps.Remove(asked);
        swaps.Remove(account);
        return stranded;
    }
}
