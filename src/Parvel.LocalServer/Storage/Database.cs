using System.CommandLine;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Parvel.LocalServer;

/// <summary>
/// The server's SQLite file. Features make their own tables, each of which is checked against the file's before the file
/// is changed; the game loop commits after each turn.
/// </summary>
public sealed class Database : IFeature, IDisposable
{
    private const string FileName = "server.db";

    /// <summary>The server's hold on the data folder: see <see cref="DataFolderLock"/>.</summary>
    public const string LockFileName = "server.lock";

    /// <summary>What SQLite writes beside the database while it works, each with the database's own mode.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    private static readonly Option<string> Folder = new("--data")
    {
        Description = "The folder that holds accounts, progress and clans",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    private readonly string path;
    private readonly SqliteConnection connection;
    private readonly List<IDocumentTable> tables = [];
    private SqliteTransaction? transaction;

    /// <summary>An empty database in memory that holds the tables as the features define them, to compare the file's with.</summary>
    private SqliteConnection? blueprint;

    /// <exception cref="UnusableDatabaseException">The file is not a database, or a damaged one.</exception>
    public Database(ParseResult options)
    {
        path = Path.Combine(FolderOf(options).FullName, FileName);
        MakePrivate(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Opening reads nothing; the first look at the schema finds out whether this is a database at all.
            Inspect(() => Query("SELECT count(*) FROM sqlite_schema", row => row.GetInt64(0)));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Takes the data folder for this server, which no other server may then use while it runs.</summary>
    /// <exception cref="DataFolderInUseException">Another server holds it.</exception>
    public static DataFolderLock TakeFolder(ParseResult options) =>
        DataFolderLock.Take(options.GetValue(Folder)!, LockFileName);

    /// <summary>The data folder, made if it is not there.</summary>
    public static DirectoryInfo FolderOf(ParseResult options) => PrivateFile.CreateFolder(options.GetValue(Folder)!);

    /// <summary>How many data trees the turns have encoded to store them, since the server started.</summary>
    public long TreesEncoded => tables.Sum(table => table.Encoded);

    /// <summary>A table of data trees, of which the keys that the policy accepts are stored.</summary>
    public DocumentTable<T> Documents<T>(string name, IPolicy policy)
        where T : IData, new()
    {
        var table = new DocumentTable<T>(this, name, policy);
        tables.Add(table);
        return table;
    }

    /// <summary>
    /// Makes the tables and indexes of a feature, unless the file has them. A table that the file has already must have
    /// the very columns that this SQL gives it, because the statements that use it name them, or count them; a table whose
    /// columns change needs its upgrade here.
    /// </summary>
    /// <exception cref="UnusableDatabaseException">A table of the file has other columns, or the file is damaged.</exception>
    public void Define(string sql)
    {
        blueprint ??= OpenBlueprint();
        using (var defining = new SqliteCommand(sql, blueprint))
            defining.ExecuteNonQuery();

        Inspect(() =>
        {
            foreach (var table in TablesOf(blueprint))
                CheckColumns(table);

            Execute(sql);
        });
    }

    /// <summary>Whether the file has this table already, which a feature that fills a new one asks before it defines it.</summary>
    public bool HasTable(string name) =>
        Query("SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = $1", row => row.GetInt64(0), name)
            is [> 0];

    /// <summary>Changes something. The SQL names its values $1, $2 and so on.</summary>
    public void Execute(string sql, params object?[] values)
    {
        transaction ??= connection.BeginTransaction();
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>Reads rows. The SQL names its values $1, $2 and so on.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));

        return rows;
    }

    public void Dispose()
    {
        blueprint?.Dispose();
        connection.Dispose();
    }

    /// <summary>
    /// Stores what the features made as they started, and only then gives the file a write-ahead log: a file that failed
    /// its check is left as it was found.
    /// </summary>
    internal void CommitStart()
    {
        Commit();
        blueprint?.Dispose();
        blueprint = null;
        Query("PRAGMA journal_mode = WAL", row => row.GetString(0));
    }

    internal void Commit()
    {
        tables.ForEach(table => table.WriteChanges());
        transaction?.Commit();
        EndTransaction();
        tables.ForEach(table => table.AcceptChanges());
    }

    internal void Rollback()
    {
        EndTransaction();
        tables.ForEach(table => table.UndoChanges());
    }

    private void EndTransaction()
    {
        transaction?.Dispose();
        transaction = null;
    }

    /// <summary>
    /// Makes the file private before SQLite opens it, so that the files that SQLite makes beside it are private too;
    /// those that a run before left are made so here.
    /// </summary>
    private static void MakePrivate(string path)
    {
        if (!File.Exists(path))
            PrivateFile.Open(path, FileMode.CreateNew).Dispose();

        PrivateFile.Restrict(path);
        foreach (var companion in Companions)
            PrivateFile.Restrict(path + companion);
    }

    private static SqliteConnection OpenBlueprint()
    {
        var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
        return memory;
    }

    private static List<string> TablesOf(SqliteConnection database)
    {
        using var listing = new SqliteCommand(
            "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'",
            database
        );
        using var row = listing.ExecuteReader();
        List<string> names = [];
        while (row.Read())
            names.Add(row.GetString(0));

        return names;
    }

    /// <summary>A table's columns as SQL declares them, or nothing if there is no such table.</summary>
    private static List<string> ColumnsOf(SqliteConnection database, SqliteTransaction? transaction, string table)
    {
        using var listing = new SqliteCommand(
            "SELECT name, type, \"notnull\", pk FROM pragma_table_info($1) ORDER BY cid",
            database,
            transaction
        );
        listing.Parameters.AddWithValue("$1", table);
        using var row = listing.ExecuteReader();
        List<string> columns = [];
        while (row.Read())
        {
            string[] words =
            [
                row.GetString(0),
                row.GetString(1),
                row.GetBoolean(2) ? "NOT NULL" : "",
                row.GetInt64(3) > 0 ? "PRIMARY KEY" : "",
            ];
            columns.Add(string.Join(' ', words.Where(word => word.Length > 0)));
        }

        return columns;
    }

    private void CheckColumns(string table)
    {
        var found = ColumnsOf(connection, transaction, table);
        var needed = ColumnsOf(blueprint!, null, table);
        if (found.Count > 0 && !found.SequenceEqual(needed))
        {
            throw new UnusableDatabaseException(
                path,
                $"its table '{table}' has the columns ({string.Join(", ", found)}) where this server needs ({string.Join(", ", needed)})"
            );
        }
    }

    /// <summary>Runs a look at the file, and names what SQLite finds wrong with it as a fault of the file.</summary>
    private void Inspect(Action look)
    {
        try
        {
            look();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT)
        {
            var fault = failure.SqliteErrorCode == raw.SQLITE_NOTADB ? "it is not a database" : "it is damaged";
            throw new UnusableDatabaseException(path, fault, failure);
        }
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);

        return command;
    }
}
