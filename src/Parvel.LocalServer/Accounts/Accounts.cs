namespace Parvel.LocalServer;

/// <summary>Every account, and the ways to prove that one is yours.</summary>
public sealed class Accounts : IFeature
{
    /// <summary>Public ids are read out and typed in, so all have the same few digits.</summary>
    private const long FirstPublicId = 100_001;

    /// <summary>
    /// How many auth tokens an account keeps. Each sign-in ends the oldest beyond these, so that a device which signs in
    /// over and over leaves no heap of live tokens, while a few clients of one account may still play side by side.
    /// </summary>
    public const int KeptAuthTokens = 8;

    /// <summary>The battle state is left out, because the room that it names ends with this process.</summary>
    private static readonly IPolicy StoredKeys = KeysPolicy
        .Of()
        .With("progression_state", ProgressionState.DBKeysPolicy);

    private readonly Dictionary<string, Account> loaded = [];

    /// <summary>
    /// What an account released from memory keeps until the process ends: its room token, which its client may still
    /// bring, and the host by which that client reached the server.
    /// </summary>
    private readonly Dictionary<string, (string RoomToken, string? Host)> released = [];

    private readonly Database database;
    private readonly DocumentTable<UserData> users;

    public Accounts(Database database)
    {
        this.database = database;
        users = database.Documents<UserData>("users", StoredKeys);
        users.Written += (id, data) => Stored?.Invoke(id, data);
        database.Define(
            """
            CREATE TABLE IF NOT EXISTS accounts (public_id INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, device BLOB UNIQUE);
            CREATE TABLE IF NOT EXISTS auth_tokens (hash BLOB PRIMARY KEY, account TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS auth_tokens_by_account ON auth_tokens (account);
            """
        );
    }

    /// <summary>An account is new and has nothing but its ids.</summary>
    public event Action<Account>? Created;

    /// <summary>
    /// An account's data has been written to the database, in the turn's transaction, with what a player sees of it:
    /// what is kept beside the account to be looked up follows it here.
    /// </summary>
    public event Action<string, UserData>? Stored;

    /// <summary>An account has been read into memory, or made.</summary>
    public event Action<Account>? Opened;

    public IEnumerable<Account> All() => users.All().Select(user => Open(user.Id, user.Data));

    /// <summary>
    /// Each stored account, read one by one and not kept: for a table that is new to the file and must be filled once
    /// from every account.
    /// </summary>
    public IEnumerable<(string Id, UserData Data)> ReadStored() => users.ReadStored();

    public Account? Find(string id) => users.Find(id) is { } data ? Open(id, data) : null;

    public Account? FindByPublicId(long publicId) =>
        FindWhere("SELECT id FROM accounts WHERE public_id = $1", publicId);

    public Account? FindByAuthToken(string token) =>
        FindWhere("SELECT account FROM auth_tokens WHERE hash = $1", Secrets.Hash(token));

    public Account? FindByRoomToken(string id, string token)
    {
        var kept = loaded.TryGetValue(id, out var account)
            ? account.RoomToken
            : released.GetValueOrDefault(id).RoomToken;
        return kept is not null && Secrets.AreEqual(kept, token) ? account ?? Find(id) : null;
    }

    /// <summary>
    /// Lets an account go from memory, to be read again when it is asked for. Call it between turns, for an account that
    /// nothing holds any more: a change made through this object after it would not be stored.
    /// </summary>
    public void Release(Account account)
    {
        if (!loaded.Remove(account.Id))
            return;

        released[account.Id] = (account.RoomToken, account.ServerHost);
        users.Release(account.Id);
    }

    /// <summary>Gives a new auth token of the device's account, which is made at its first sign-in.</summary>
    /// <remarks>The account's oldest token ends, once it holds more than <see cref="KeptAuthTokens"/>.</remarks>
    public string SignInGuest(string deviceId)
    {
        var device = Secrets.Hash(deviceId);
        var account = FindWhere("SELECT id FROM accounts WHERE device = $1", device) ?? Create(device);
        var token = Secrets.NewToken();
        database.Execute("INSERT INTO auth_tokens VALUES ($1, $2)", Secrets.Hash(token), account.Id);
        database.Execute(
            """
            DELETE FROM auth_tokens WHERE account = $1 AND rowid NOT IN
                (SELECT rowid FROM auth_tokens WHERE account = $1 ORDER BY rowid DESC LIMIT $2)
            """,
            account.Id,
            KeptAuthTokens
        );
        return token;
    }

    private Account Create(byte[] device)
    {
        var id = Guid.NewGuid().ToString();
        var publicId = database.Query(
            "SELECT coalesce(max(public_id) + 1, $1) FROM accounts",
            row => row.GetInt64(0),
            FirstPublicId
        )[0];
        database.Execute("INSERT INTO accounts VALUES ($1, $2, $3)", publicId, id, device);

        var account = Open(id, users.Add(id));
        account.Progress.PublicId = publicId;
        Created?.Invoke(account);
        return account;
    }

    private Account? FindWhere(string sql, object value) =>
        database.Query(sql, row => row.GetString(0), value) is [var id] ? Find(id) : null;

    private Account Open(string id, UserData data)
    {
        if (loaded.TryGetValue(id, out var account))
            return account;

        data.SetLoaded();
        account = released.Remove(id, out var kept)
            ? new Account(id, data, kept.RoomToken) { ServerHost = kept.Host }
            : new Account(id, data);
        loaded[id] = account;
        Opened?.Invoke(account);
        return account;
    }
}
