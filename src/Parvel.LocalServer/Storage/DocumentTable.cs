namespace Parvel.LocalServer;

/// <summary>A table's share in the end of a turn.</summary>
internal interface IDocumentTable
{
    long Encoded { get; }
    void WriteChanges();
    void AcceptChanges();
    void UndoChanges();
}

/// <summary>
/// Data trees by id. A tree that has been handed out stays in memory until it is released, and is stored whenever a
/// turn has changed it. Each tree is watched as it changes, so the end of a turn encodes only the trees that changed,
/// however many are loaded. Rows are MessagePack maps, so a tree may gain or lose keys without a migration.
/// </summary>
public sealed class DocumentTable<T> : IDocumentTable
    where T : IData, new()
{
    private const int ScratchBytes = 1024;

    private static readonly DataObserverBuilder Observers = new();

    private readonly Dictionary<string, Row> rows = [];

    /// <summary>The rows that this turn has changed, added or removed, in the order that it first did so.</summary>
    private readonly List<Row> changed = [];

    private readonly Database database;
    private readonly string name;
    private readonly IPolicy policy;

    internal DocumentTable(Database database, string name, IPolicy policy)
    {
        (this.database, this.name, this.policy) = (database, name, policy);
        database.Define($"CREATE TABLE IF NOT EXISTS {name} (id TEXT PRIMARY KEY, data BLOB NOT NULL)");
    }

    /// <summary>A tree has been written into its row, in the turn's transaction: what is kept beside it follows it here.</summary>
    public event Action<string, T>? Written;

    /// <summary>A row has been deleted, in the turn's transaction.</summary>
    public event Action<string>? Deleted;

    /// <summary>A stored tree has been read into memory, before anyone changes it.</summary>
    public event Action<string, T>? Loaded;

    /// <summary>The trees in memory now, stored or not.</summary>
    public IEnumerable<(string Id, T Data)> InMemory =>
        rows.Values.Where(row => !row.IsRemoved).Select(row => (row.Id, row.Data));

    /// <summary>How many trees this table has encoded to store them since the server started.</summary>
    public long Encoded { get; private set; }

    public IEnumerable<(string Id, T Data)> All()
    {
        var stored = database.Query($"SELECT id FROM {name} ORDER BY rowid", row => row.GetString(0));
        foreach (var id in stored.Union(rows.Keys).ToList())
        {
            if (Find(id) is { } data)
                yield return (id, data);
        }
    }

    /// <summary>
    /// Each stored tree in the order of its first store, read into a tree of its own that is not kept. For a migration
    /// that must look at every row once.
    /// </summary>
    public IEnumerable<(string Id, T Data)> ReadStored()
    {
        var stored = database.Query(
            $"SELECT id, data FROM {name} ORDER BY rowid",
            row => (Id: row.GetString(0), Bytes: row.GetFieldValue<byte[]>(1))
        );
        foreach (var (id, bytes) in stored)
        {
            var data = new T();
            new ReadValueSerializer().Read(data, database.Decode(bytes), policy);
            yield return (id, data);
        }
    }

    public T? Find(string id) =>
        (rows.GetValueOrDefault(id) ?? Load(id)) is { IsRemoved: false } row ? row.Data : default;

    public T Add(string id)
    {
        var row = new Row(id);
        rows.Add(id, row);
        Watch(row);
        MarkChanged(row);
        return row.Data;
    }

    public void Remove(string id)
    {
        if ((rows.GetValueOrDefault(id) ?? Load(id)) is not { } row)
            return;

        row.IsRemoved = true;
        MarkChanged(row);
    }

    /// <summary>
    /// Lets a tree go from memory; it is read again when it is next asked for. Whoever still holds the tree must not
    /// change it after this, since nothing would store the change. A tree that this turn has changed stays.
    /// </summary>
    public void Release(string id)
    {
        if (!rows.TryGetValue(id, out var row) || row.IsChanged || row.Stored is null)
            return;

        row.Observer!.Deactivate();
        rows.Remove(id);
    }

    void IDocumentTable.WriteChanges()
    {
        // By index: what is written beside a row may change another, which is then written too.
        for (var index = 0; index < changed.Count; index++)
        {
            var row = changed[index];
            if (row.IsRemoved)
            {
                if (row.Stored is not null)
                    database.Execute($"DELETE FROM {name} WHERE id = $1", row.Id);
                Deleted?.Invoke(row.Id);
            }
            else
            {
                Write(row);
            }
        }
    }

    void IDocumentTable.AcceptChanges()
    {
        foreach (var row in changed)
        {
            row.Stored = row.Written ?? row.Stored;
            row.Written = null;
            Settle(row);
            if (row.IsRemoved)
                Forget(row);
        }

        changed.Clear();
    }

    void IDocumentTable.UndoChanges()
    {
        foreach (var row in changed)
        {
            row.IsRemoved = false;
            row.Written = null;
            if (row.Stored is null)
            {
                Forget(row);
                continue;
            }

            Restore(row);
            Settle(row);
        }

        changed.Clear();
    }

    private Row? Load(string id)
    {
        if (
            database.Query($"SELECT data FROM {name} WHERE id = $1", row => row.GetFieldValue<byte[]>(0), id)
            is not [var bytes]
        )
            return null;

        var loaded = new Row(id) { Stored = bytes };
        Restore(loaded);
        rows[id] = loaded;
        Watch(loaded);
        Loaded?.Invoke(id, loaded.Data);
        return loaded;
    }

    /// <summary>Starts watching a row's tree, as it is now.</summary>
    private void Watch(Row row)
    {
        row.Observer = Observers.Build(row.Data, policy);
        // A new observer counts all that it sees as a first change, which is over before anyone listens.
        row.Observer.Activate();
        row.Observer.CompleteChanges();
        row.Observer.Changed += _ => MarkChanged(row);
    }

    private void MarkChanged(Row row)
    {
        if (row.IsChanged)
            return;

        row.IsChanged = true;
        changed.Add(row);
    }

    /// <summary>The row is as stored: its next change is a change again.</summary>
    private static void Settle(Row row)
    {
        row.Observer!.CompleteChanges();
        row.IsChanged = false;
    }

    private void Forget(Row row)
    {
        row.Observer!.Deactivate();
        rows.Remove(row.Id);
    }

    private void Restore(Row row) => new ReadValueSerializer().Read(row.Data, database.Decode(row.Stored!), policy);

    private void Write(Row row)
    {
        Encoded++;
        var written = MessagePackEncoder.Encode(new WriteValueSerializer().Write(row.Data, policy));
        if (written.AsSpan().SequenceEqual(row.Stored))
            return;

        // Only the bit stream checks limits. A value beyond them, once stored, could never be pushed again.
        new WriteBinarySerializer().Write(row.Data, new BinaryWriteStream(ScratchBytes), policy);
        database.Execute(
            $"INSERT INTO {name} VALUES ($1, $2) ON CONFLICT DO UPDATE SET data = $2",
            row.Id,
            row.Written = written
        );
        Written?.Invoke(row.Id, row.Data);
    }

    private sealed class Row(string id)
    {
        public string Id { get; } = id;
        public T Data { get; } = new();
        public IDataObserver? Observer { get; set; }

        /// <summary>What the database holds of the tree, or null for a tree that no turn has stored yet.</summary>
        public byte[]? Stored { get; set; }

        /// <summary>What this turn has written, until the turn is stored or undone.</summary>
        public byte[]? Written { get; set; }

        public bool IsRemoved { get; set; }
        public bool IsChanged { get; set; }
    }
}
