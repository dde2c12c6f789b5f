namespace Parvel.LocalServer;

/// <summary>A table's share in the end of a turn.</summary>
internal interface IDocumentTable
{
    void WriteChanges();
    void AcceptChanges();
    void UndoChanges();
}

/// <summary>
/// Data trees by id. A tree that has been handed out stays in memory and is stored whenever a turn has changed it.
/// Rows are MessagePack maps, so a tree may gain or lose keys without a migration.
/// </summary>
public sealed class DocumentTable<T> : IDocumentTable
    where T : IData, new()
{
    private const int ScratchBytes = 1024;

    private readonly Dictionary<string, Row> rows = [];
    private readonly Database database;
    private readonly string name;
    private readonly IPolicy policy;

    internal DocumentTable(Database database, string name, IPolicy policy)
    {
        (this.database, this.name, this.policy) = (database, name, policy);
        database.Define($"CREATE TABLE IF NOT EXISTS {name} (id TEXT PRIMARY KEY, data BLOB NOT NULL)");
    }

    public IEnumerable<(string Id, T Data)> All()
    {
        var stored = database.Query($"SELECT id FROM {name} ORDER BY rowid", row => row.GetString(0));
        foreach (var id in stored.Union(rows.Keys).ToList())
        {
            if (Find(id) is { } data)
                yield return (id, data);
        }
    }

    public T? Find(string id) =>
        (rows.GetValueOrDefault(id) ?? Load(id)) is { IsRemoved: false } row ? row.Data : default;

    public T Add(string id)
    {
        var row = new Row();
        rows.Add(id, row);
        return row.Data;
    }

    public void Remove(string id) => (rows.GetValueOrDefault(id) ?? Load(id))?.IsRemoved = true;

    void IDocumentTable.WriteChanges()
    {
        foreach (var (id, row) in rows)
        {
            if (row.IsRemoved)
                database.Execute($"DELETE FROM {name} WHERE id = $1", id);
            else
                Write(id, row);
        }
    }

    void IDocumentTable.AcceptChanges()
    {
        foreach (var (id, row) in rows)
        {
            row.Stored = row.Written;
            if (row.IsRemoved)
                rows.Remove(id);
        }
    }

    void IDocumentTable.UndoChanges()
    {
        foreach (var (id, row) in rows)
        {
            row.IsRemoved = false;
            if (row.Stored is null)
                rows.Remove(id);
            else
                Restore(row);
        }
    }

    private Row? Load(string id)
    {
        if (
            database.Query($"SELECT data FROM {name} WHERE id = $1", row => row.GetFieldValue<byte[]>(0), id)
            is not [var bytes]
        )
            return null;

        var loaded = new Row { Stored = bytes };
        Restore(loaded);
        return rows[id] = loaded;
    }

    private void Restore(Row row) =>
        new ReadValueSerializer().Read(row.Data, new MessagePackDecoder().Decode(row.Stored!), policy);

    private void Write(string id, Row row)
    {
        row.Written = MessagePackEncoder.Encode(new WriteValueSerializer().Write(row.Data, policy));
        if (row.Written.AsSpan().SequenceEqual(row.Stored))
            return;

        // Only the bit stream checks limits. A value beyond them, once stored, could never be pushed again.
        new WriteBinarySerializer().Write(row.Data, new BinaryWriteStream(ScratchBytes), policy);
        database.Execute($"INSERT INTO {name} VALUES ($1, $2) ON CONFLICT DO UPDATE SET data = $2", id, row.Written);
    }

    private sealed class Row
    {
        public T Data { get; } = new();
        public byte[]? Stored { get; set; }
        public byte[]? Written { get; set; }
        public bool IsRemoved { get; set; }
    }
}
