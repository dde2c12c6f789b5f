using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Parvel.LocalServer;

/// <summary>The server's SQLite file. Features make their own tables; the game loop commits after each turn.</summary>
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

    private readonly SqliteConnection connection;
    private readonly List<IDocumentTable> tables = [];
    private SqliteTransaction? transaction;

    public Database(ParseResult options)
    {
        var path = Path.Combine(FolderOf(options).FullName, FileName);
        MakePrivate(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        Query("PRAGMA journal_mode = WAL", row => row.GetString(0));
    }

    /// <summary>Takes the data folder for this server, which no other server may then use while it runs.</summary>
    /// <exception cref="DataFolderInUseException">Another server holds it.</exception>
    public static DataFolderLock TakeFolder(ParseResult options) =>
        DataFolderLock.Take(options.GetValue(Folder)!, LockFileName);

    /// <summary>The data folder, made if it is not there.</summary>
    public static DirectoryInfo FolderOf(ParseResult options) => PrivateFile.CreateFolder(options.GetValue(Folder)!);

    /// <summary>A table of data trees, of which the keys that the policy accepts are stored.</summary>
    public DocumentTable<T> Documents<T>(string name, IPolicy policy)
        where T : IData, new()
    {
        var table = new DocumentTable<T>(this, name, policy);
        tables.Add(table);
        return table;
    }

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

    public void Dispose() => connection.Dispose();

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

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);

        return command;
    }
}
