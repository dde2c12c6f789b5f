using System.Globalization;

namespace Parvel.LocalServer;

/// <summary>
/// Every clan, its members and its news. Clans are data trees like accounts, so a turn that changes one stores it and
/// pushes the change to the members' clients; news lie in a table of their own, newest last. Each clan with members is
/// also listed as it is stored: by its name's key, the words of that key, its rating and whether it takes players, with
/// what a list shows of it, so that the lists and the search read only the rows that they show.
/// </summary>
public sealed class Clans : IFeature
{
    private const string Listing = "clan_listing";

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
        DefineListing();
    }

    /// <summary>Something that a list of clans shows has changed.</summary>
    public event Action? Changed;

    public IEnumerable<(string Id, ClanData Clan)> All() => table.All().Where(each => each.Data.Members.Count > 0);

    /// <summary>A clan has been read into memory.</summary>
    public event Action<string, ClanData>? Loaded;

    /// <summary>The clans with members that are in memory now.</summary>
    public IEnumerable<(string Id, ClanData Clan)> InMemory =>
        table.InMemory.Where(each => each.Data.Members.Count > 0);

    public bool Any() => database.Query($"SELECT EXISTS (SELECT 1 FROM {Listing})", row => row.GetBoolean(0))[0];

    public ClanData? Find(string? id) => string.IsNullOrEmpty(id) ? null : table.Find(id);

    /// <summary>The clan whose name players cannot tell from this one (<see cref="ClanNameKey"/>).</summary>
    public (string Id, ClanData Clan)? FindByName(string? name) =>
        database.Query(
            $"SELECT clan FROM {Listing} WHERE name_key = $1 ORDER BY place LIMIT 1",
            row => row.GetString(0),
            ClanNameKey.Of(name)
        )
            is [var id]
        && Find(id) is { } clan
            ? (id, clan)
            : null;

    /// <summary>
    /// The best-rated clan whose name's key begins with this one, else the best-rated with a word of its key that does;
    /// of one rating, the clan whose id comes first.
    /// </summary>
    public ClanInfoData? FindByNameStart(string key) =>
        FirstBeginning(
            $"SELECT name_key, info FROM {Listing} WHERE name_key GLOB $1 ORDER BY rating DESC, clan LIMIT $2",
            key
        )
        ?? FirstBeginning(
            $"""
            SELECT word.word, listed.info FROM clan_words AS word JOIN {Listing} AS listed ON listed.clan = word.clan
            WHERE word.word GLOB $1 ORDER BY listed.rating DESC, listed.clan LIMIT $2
            """,
            key
        );

    /// <summary>
    /// The first listed clan whose key, or word of it, that the query gives begins with this one. GLOB reads its pattern
    /// only as far as a NUL, and would then take a key that is only the text before it, so past a NUL every row that
    /// the rest matches is read and compared here.
    /// </summary>
    private ClanInfoData? FirstBeginning(string sql, string key)
    {
        var nul = key.IndexOf('\0', StringComparison.Ordinal);
        var rows = database.Query(
            sql,
            row => (Key: row.GetString(0), Info: row.GetFieldValue<byte[]>(1)),
            GlobPrefix(nul < 0 ? key : key[..nul]),
            nul < 0 ? 1 : -1
        );
        return rows.FirstOrDefault(row => row.Key.StartsWith(key, StringComparison.Ordinal)) is { Info: { } info }
            ? ReadInfo(info)
            : null;
    }

    /// <summary>
    /// The clans that could be among the best so many by rating, in the order in which they were founded: every clan
    /// whose rating reaches the one at that place, ties and all.
    /// </summary>
    public List<ClanInfoData> RatedAmongTheBest(int count)
    {
        var least = database.Query(
            $"SELECT rating FROM {Listing} ORDER BY rating DESC LIMIT 1 OFFSET $1",
            row => row.GetInt64(0),
            count - 1
        );
        return Infos(
            $"SELECT info FROM {Listing} WHERE rating >= $1 ORDER BY place",
            least is [var rating] ? rating : long.MinValue
        );
    }

    /// <summary>How many clans of a language, or of any, a player could still enter.</summary>
    public int CountOpen(ClanLanguageDescription? language) =>
        (int)
            database.Query(
                $"SELECT count(*) FROM {Listing} WHERE open AND {LanguageIs(language)}",
                row => row.GetInt64(0),
                language?.Id
            )[0];

    /// <summary>A stretch of the clans that a player could enter: those with room first, then the best, then by id.</summary>
    public List<ClanInfoData> Open(ClanLanguageDescription? language, int skip, int take) =>
        Infos(
            $"""
            SELECT info FROM {Listing} WHERE open AND {LanguageIs(language)}
            ORDER BY full, rating DESC, clan LIMIT $2 OFFSET $3
            """,
            language?.Id,
            take,
            skip
        );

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

    private void DefineListing()
    {
        var isNew = !database.HasTable(Listing);
        // The place is the clan's row in its own table: the order of founding, in which clans of one rating and name stand.
        database.Define(
            $"""
            CREATE TABLE IF NOT EXISTS {Listing} (
                clan TEXT PRIMARY KEY, place INTEGER NOT NULL, name_key TEXT NOT NULL, rating INTEGER NOT NULL,
                full INTEGER NOT NULL, open INTEGER NOT NULL, language TEXT, info BLOB NOT NULL);
            CREATE INDEX IF NOT EXISTS {Listing}_by_name ON {Listing} (name_key, place);
            CREATE INDEX IF NOT EXISTS {Listing}_by_rating ON {Listing} (rating DESC, clan);
            CREATE INDEX IF NOT EXISTS {Listing}_open ON {Listing} (full, rating DESC, clan) WHERE open;
            CREATE INDEX IF NOT EXISTS {Listing}_open_by_language ON {Listing} (language, full, rating DESC, clan) WHERE open;
            CREATE TABLE IF NOT EXISTS clan_words (word TEXT NOT NULL, clan TEXT NOT NULL, PRIMARY KEY (word, clan));
            CREATE INDEX IF NOT EXISTS clan_words_by_clan ON clan_words (clan);
            """
        );
        table.Written += List;
        table.Deleted += Unlist;
        table.Loaded += (id, clan) => Loaded?.Invoke(id, clan);
        // A file of an older build has its clans, and no listing of them yet.
        if (isNew)
        {
            foreach (var (id, clan) in table.ReadStored())
                List(id, clan);
        }
        else
        {
            KeyNamesAgain();
        }
    }

    /// <summary>Writes what the lists and the search know of a clan, in the turn that stores it.</summary>
    private void List(string id, ClanData clan)
    {
        if (clan.Members.Count == 0)
        {
            Unlist(id);
            return;
        }

        var info = ClanRating.Info(id, clan);
        database.Execute(
            $"""
            INSERT INTO {Listing} SELECT id, rowid, $2, $3, $4, $5, $6, $7 FROM clans WHERE id = $1
            ON CONFLICT (clan) DO UPDATE SET name_key = excluded.name_key, rating = excluded.rating,
                full = excluded.full, open = excluded.open, language = excluded.language, info = excluded.info
            """,
            id,
            ClanNameKey.Of(info.Name),
            info.Rating,
            ClanRules.IsFull(info.MembersCount),
            info.JoinType != ClanJoinDescription.Closed,
            info.Language?.Id,
            MessagePackEncoder.Encode(new WriteValueSerializer().Write(info, AllKeysPolicy.Instance))
        );
        ListWords(id, ClanNameKey.Of(info.Name));
    }

    private void ListWords(string id, string key)
    {
        database.Execute("DELETE FROM clan_words WHERE clan = $1", id);
        foreach (var word in key.Split(' ', StringSplitOptions.RemoveEmptyEntries).Distinct(StringComparer.Ordinal))
            database.Execute("INSERT INTO clan_words VALUES ($1, $2)", word, id);
    }

    private void Unlist(string id)
    {
        database.Execute($"DELETE FROM {Listing} WHERE clan = $1", id);
        database.Execute("DELETE FROM clan_words WHERE clan = $1", id);
    }

    /// <summary>
    /// Keys each listed name again, as this build folds it, so that a change in how names compare needs no upgrade of
    /// the file. Only the names are read, never the clans.
    /// </summary>
    private void KeyNamesAgain()
    {
        var listed = database.Query(
            $"SELECT clan, name_key, info FROM {Listing}",
            row => (Id: row.GetString(0), Key: row.GetString(1), Info: ReadInfo(row.GetFieldValue<byte[]>(2)))
        );
        foreach (var (id, stale, info) in listed)
        {
            var key = ClanNameKey.Of(info.Name);
            if (key == stale)
                continue;

            database.Execute($"UPDATE {Listing} SET name_key = $2 WHERE clan = $1", id, key);
            ListWords(id, key);
        }
    }

    private List<ClanInfoData> Infos(string sql, params object?[] values) =>
        database.Query(sql, row => ReadInfo(row.GetFieldValue<byte[]>(0)), values);

    private ClanInfoData ReadInfo(byte[] bytes)
    {
        var info = new ClanInfoData();
        new ReadValueSerializer().Read(info, database.Decode(bytes), AllKeysPolicy.Instance);
        return info;
    }

    /// <summary>The clause that keeps the clans of one language, the first value of its query; all, for none.</summary>
    private static string LanguageIs(ClanLanguageDescription? language) =>
        language is null ? "$1 IS NULL" : "language = $1";

    /// <summary>A pattern that matches what begins with the text, its wildcards taken as themselves.</summary>
    private static string GlobPrefix(string text)
    {
        var pattern = new System.Text.StringBuilder(text.Length + 1);
        foreach (var letter in text)
            pattern.Append(letter is '*' or '?' or '[' ? $"[{letter}]" : letter.ToString());
        return pattern.Append('*').ToString();
    }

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
