using System.Globalization;

namespace Parvel.LocalServer;

/// <summary>
/// Every clan, its members and its news. Clans are data trees like accounts, so a turn that changes one stores it and
/// pushes the change to the members' clients; news lie in a table of their own, newest last.
/// </summary>
public sealed class Clans : IFeature
{
    private readonly Database database;
    private readonly DocumentTable<ClanData> table;
    private readonly Accounts accounts;
    private readonly Sessions sessions;
    private readonly GameLoop loop;

    public Clans(Database database, Accounts accounts, Sessions sessions, GameLoop loop)
    {
        (this.database, this.accounts, this.sessions, this.loop) = (database, accounts, sessions, loop);
        table = database.Documents<ClanData>("clans", ClanData.DBKeysPolicy);
        database.Define(
            """
            CREATE TABLE IF NOT EXISTS clan_numbers (number INTEGER PRIMARY KEY AUTOINCREMENT, founded INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_news (
                id INTEGER PRIMARY KEY AUTOINCREMENT, clan TEXT NOT NULL, ts INTEGER NOT NULL, kind TEXT NOT NULL,
                user_name TEXT, rank TEXT, old_value TEXT, new_value TEXT);
            CREATE INDEX IF NOT EXISTS clan_news_by_clan ON clan_news (clan, id);
            """
        );
    }

    /// <summary>Something that a list of clans shows has changed.</summary>
    public event Action? Changed;

    public IEnumerable<(string Id, ClanData Clan)> All() => table.All().Where(each => each.Data.Members.Count > 0);

    public ClanData? Find(string? id) => string.IsNullOrEmpty(id) ? null : table.Find(id);

    /// <summary>The clan whose name players cannot tell from this one (<see cref="ClanNameKey"/>).</summary>
    public (string Id, ClanData Clan)? FindByName(string? name)
    {
        var key = ClanNameKey.Of(name);
        return
            All()
                .FirstOrDefault(each => string.Equals(ClanNameKey.Of(NameOf(each.Clan)), key, StringComparison.Ordinal))
                is { Clan: not null } found
            ? found
            : null;
    }

    public static string? NameOf(ClanData clan) => clan.Fields[ClanFieldDescription.Name].Value;

    /// <summary>The key under which a player's data files a clan, and a clan files a player.</summary>
    public static int KeyOf(string clanId) => int.Parse(clanId, CultureInfo.InvariantCulture);

    public static int KeyOf(long publicId) => checked((int)publicId);

    public static ClanMemberData? MemberOf(ClanData clan, long publicId) =>
        clan.Members.TryGetValue(KeyOf(publicId), out var member) ? member : null;

    /// <summary>The clan of a player and their place in it, if they have both.</summary>
    public (string Id, ClanData Clan, ClanMemberData Member)? Membership(Account account)
    {
        var id = account.Progress.UserClan.CurrentClan.Id;
        return Find(id) is { } clan && MemberOf(clan, account.Progress.PublicId) is { } member
            ? (id!, clan, member)
            : null;
    }

    /// <summary>A new clan; one without a leader gets its first member from the caller.</summary>
    public (string Id, ClanData Clan) Found(ClanFieldsData fields, Account? leader = null)
    {
        var number = database.Query(
            "INSERT INTO clan_numbers (founded) VALUES ($1) RETURNING number",
            row => row.GetInt64(0),
            loop.Now
        )[0];
        var id = number.ToString(CultureInfo.InvariantCulture);
        var clan = table.Add(id);
        clan.Reset();
        foreach (var field in ClanFieldDescription.Enum)
            clan.Fields[field].Value = fields.Values[field].Value;
        clan.JoinType = fields.JoinType ?? ClanJoinDescription.Public;
        clan.Language = fields.Language ?? ClanLanguageDescription.English;
        Tell(id, new ClanCreatedHistoryData());
        // The news of the founding is the founder's; that he joined what he founded would follow it as though he came later.
        if (leader is not null)
            Join(id, clan, leader, ClanRankDescription.Leader, told: false);
        return (id, clan);
    }

    /// <summary>Makes a player a member, and drops whatever they had asked of or been offered by clans.</summary>
    /// <param name="told">Whether the clan's news says that they joined.</param>
    public void Join(string id, ClanData clan, Account account, ClanRankDescription rank, bool told = true)
    {
        var progress = account.Progress;
        ForgetOffers(account);
        var member = clan.Members.Add(KeyOf(progress.PublicId));
        member.PrivateId = account.Id;
        member.User.Set(progress);
        member.Rank = rank;
        member.Online = sessions.Of(account, RoleNames.User).Any();
        progress.UserClan.CurrentClan.Set(id, clan);
        member.User.Clan.Set(progress.UserClan.CurrentClan);
        if (told)
            Tell(id, new UserAddedHistoryData(progress.Name));
    }

    /// <summary>Adds a member who has no account, as seeded clans have.</summary>
    public void JoinFiller(string id, ClanData clan, long publicId, string name, int rating)
    {
        var member = clan.Members.Add(KeyOf(publicId));
        member.User.PublicId = publicId;
        member.User.Name = name;
        member.User.UpdateRating(rating);
        member.Rank = ClanRankDescription.Soldier;
        Tell(id, new UserAddedHistoryData(name));
    }

    /// <summary>Takes a member out; the last one out dissolves the clan, and a leader who goes leaves the best in charge.</summary>
    public void Remove(string id, ClanData clan, ClanMemberData member, ClanHistoryItemData news)
    {
        clan.Members.Remove(KeyOf(member.User.PublicId));
        if (accounts.Find(member.PrivateId ?? "") is { } account)
        {
            account.Progress.UserClan.CurrentClan.Reset();
            foreach (var session in sessions.Of(account, RoleNames.Clan).ToList())
                sessions.End(session);
        }

        Tell(id, news);
        if (clan.Members.Count == 0)
        {
            table.Remove(id);
            database.Execute("DELETE FROM clan_news WHERE clan = $1", id);
        }
        else if (member.Rank == ClanRankDescription.Leader)
        {
            var heir = clan.Members.Values.OrderBy(each => each.Rank?.OrderId).ThenByDescending(Rating).First();
            heir.Rank = ClanRankDescription.Leader;
            Tell(id, new UserRankChangedHistoryData(heir.User.Name, ClanRankDescription.Leader));
        }

        Changed?.Invoke();
    }

    /// <summary>Writes the clan's name and tag into the data of each member who has an account.</summary>
    public void Rename(string id, ClanData clan)
    {
        foreach (var member in clan.Members.Values)
        {
            if (accounts.Find(member.PrivateId ?? "") is { } account)
                account.Progress.UserClan.CurrentClan.Set(id, clan);
            member.User.Clan.Set(id, clan);
        }

        Changed?.Invoke();
    }

    /// <summary>Drops the join requests and invitations whose time is over.</summary>
    public void Prune(ClanData clan)
    {
        foreach (var pending in new[] { clan.Requests, clan.Invites })
        {
            foreach (
                var key in pending.Where(each => each.Value.ExpiredTs < loop.Now).Select(each => each.Key).ToList()
            )
                pending.Remove(key);
        }
    }

    public void Tell(string id, ClanHistoryItemData news)
    {
        var (userName, rank, oldValue, newValue) = news switch
        {
            UserAddedHistoryData added => (added.UserName, null, null, null),
            UserLeftHistoryData left => (left.UserName, null, null, null),
            UserKickedHistoryData kicked => (kicked.UserName, null, null, null),
            UserRankChangedHistoryData ranked => (ranked.UserName, ranked.Rank?.Id, null, null),
            FieldChangedHistoryData field => (null, field.Field?.Id, field.OldValue, field.NewValue),
            JoinTypeChangedHistoryData join => (null, null, join.OldValue?.Id, join.NewValue?.Id),
            LanguageChangedHistoryData language => (null, null, language.OldValue?.Id, language.NewValue?.Id),
            _ => ((string?)null, (string?)null, (string?)null, (string?)null),
        };
        database.Execute(
            "INSERT INTO clan_news (clan, ts, kind, user_name, rank, old_value, new_value) VALUES ($1, $2, $3, $4, $5, $6, $7)",
            id,
            loop.Now,
            news.GetType().Name,
            userName,
            rank,
            oldValue,
            newValue
        );
    }

    /// <summary>A page of the clan's news, newest first.</summary>
    public ClanHistoryEventData News(string id, int from, int count)
    {
        var page = new ClanHistoryEventData();
        var rows = database.Query(
            "SELECT id, ts, kind, user_name, rank, old_value, new_value FROM clan_news WHERE clan = $1 ORDER BY id DESC LIMIT $2 OFFSET $3",
            row =>
                (
                    Id: row.GetInt64(0),
                    Ts: row.GetInt64(1),
                    Kind: row.GetString(2),
                    UserName: row.IsDBNull(3) ? null : row.GetString(3),
                    Rank: row.IsDBNull(4) ? null : row.GetString(4),
                    Old: row.IsDBNull(5) ? null : row.GetString(5),
                    New: row.IsDBNull(6) ? null : row.GetString(6)
                ),
            id,
            count,
            from
        );
        foreach (var row in rows)
        {
            ClanHistoryItemData item = row.Kind switch
            {
                nameof(UserAddedHistoryData) => new UserAddedHistoryData(row.UserName),
                nameof(UserLeftHistoryData) => new UserLeftHistoryData(row.UserName),
                nameof(UserKickedHistoryData) => new UserKickedHistoryData(row.UserName),
                nameof(UserRankChangedHistoryData) => new UserRankChangedHistoryData(
                    row.UserName,
                    ClanRankDescription.Enum.FirstOrDefault(each => each.Id == row.Rank)
                ),
                nameof(DailyMessageChangedHistoryData) => new DailyMessageChangedHistoryData(),
                nameof(FieldChangedHistoryData) => new FieldChangedHistoryData(
                    ClanFieldDescription.Enum.FirstOrDefault(each => each.Id == row.Rank),
                    row.Old,
                    row.New
                ),
                nameof(JoinTypeChangedHistoryData) => new JoinTypeChangedHistoryData(
                    ClanJoinDescription.Enum.FirstOrDefault(each => each.Id == row.Old),
                    ClanJoinDescription.Enum.FirstOrDefault(each => each.Id == row.New)
                ),
                nameof(LanguageChangedHistoryData) => new LanguageChangedHistoryData(
                    ClanLanguageDescription.Enum.FirstOrDefault(each => each.Id == row.Old),
                    ClanLanguageDescription.Enum.FirstOrDefault(each => each.Id == row.New)
                ),
                _ => new ClanCreatedHistoryData(),
            };
            (item.Id, item.Ts) = (row.Id, row.Ts);
            page.Add().Data = item;
        }

        return page;
    }

    public static int Rating(ClanMemberData member) => member.User.Rating;

    private void ForgetOffers(Account account)
    {
        var mine = account.Progress.UserClan;
        var key = KeyOf(account.Progress.PublicId);
        foreach (var clanKey in mine.Requests.Keys.Concat(mine.Invites.Keys).ToList())
        {
            if (Find(clanKey.ToString(CultureInfo.InvariantCulture)) is { } clan)
            {
                clan.Requests.Remove(key);
                clan.Invites.Remove(key);
            }
        }

        mine.Requests.Clear();
        mine.Invites.Clear();
    }
}
