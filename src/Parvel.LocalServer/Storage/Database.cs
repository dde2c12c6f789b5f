using System.CommandLine;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Parvel.LocalServer;

/// <summary>
/// The server's SQLite file. Features make their own tables, each of which is checked against the file's before the file
/// is changed; the game loop commits after each turn. A file that is damaged is refused at the start, and one found
/// damaged while serving is written no more: see <see cref="Guard{T}"/>.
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

    /// <summary>The companions that were there before this start, which a start that fails leaves; it takes away the rest.</summary>
    private readonly string[] companionsBefore;

    private SqliteTransaction? transaction;

    /// <summary>Set once a turn has committed since the last <see cref="Sync"/>.</summary>
    private bool isSyncOwed;

    /// <summary>Set once the start has stored what it made: from then on a failure undoes a turn, not the start.</summary>
    private bool isServing;

    /// <summary>Set once the file is found damaged while serving: nothing more is written into it.</summary>
    private StorageFailedException? damaged;

    /// <summary>An empty database in memory that holds the tables as the features define them, to compare the file's with.</summary>
    private SqliteConnection? blueprint;

    /// <exception cref="UnusableDatabaseException">The file is not a database, or a damaged one.</exception>
    public Database(ParseResult options)
    {
        path = Path.Combine(FolderOf(options).FullName, FileName);
        MakePrivate(path);
        companionsBefore = [.. Companions.Where(companion => File.Exists(path + companion))];
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            // Opening reads nothing. The check reads every page, so that a damaged one anywhere stops the start before
            // anything is written into the file, where it could spread.
            Guard(() =>
            {
                connection.Open();
                return Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"]
                    ? true
                    : throw new UnusableDatabaseException(path, "it is damaged");
            });
        }
        catch
        {
            Dispose();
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

    /// <summary>How many times the turns' changes have been put on disk, since the server started.</summary>
    public long Syncs => Interlocked.Read(ref syncs);

    private long syncs;

    /// <summary>A sync has put the turns' changes on disk; raised on the game thread, before they are answered.</summary>
    public event Action? Synced;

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

        Guard(() =>
        {
            foreach (var table in TablesOf(blueprint))
                CheckColumns(table);

            Execute(sql);
            return true;
        });
    }

    /// <summary>Whether the file has this table already, which a feature that fills a new one asks before it defines it.</summary>
    public bool HasTable(string name) =>
        Query("SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = $1", row => row.GetInt64(0), name)
            is [> 0];

    /// <summary>Changes something. The SQL names its values $1, $2 and so on.</summary>
    /// <exception cref="StorageFailedException">The file or its disk refused it; it has been logged.</exception>
    public void Execute(string sql, params object?[] values) =>
        Guard(() =>
        {
            RefuseOnceDamaged();
            transaction ??= connection.BeginTransaction();
            using var command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        });

    /// <summary>Reads rows. The SQL names its values $1, $2 and so on.</summary>
    /// <exception cref="StorageFailedException">The file or its disk refused it; it has been logged.</exception>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) =>
        Guard(() =>
        {
            using var command = Prepare(sql, values);
            using var row = command.ExecuteReader();
            List<T> rows = [];
            while (row.Read())
                rows.Add(read(row));

            return rows;
        });

    public void Dispose()
    {
        blueprint?.Dispose();
        // SQLite would copy its write-ahead log into the file as it closes. A file that was refused is left as it was
        // found, and one found damaged is written no more; the log beside it keeps what was stored, for SQLite to read.
        if (!isServing || damaged is not null)
            KeepTheLogOnClose();

        connection.Dispose();
        if (!isServing)
            TakeAwayNewCompanions();
    }

    /// <summary>
    /// Stores what the features made as they started, and only then gives the file a write-ahead log: a file that failed
    /// its check is left as it was found.
    /// </summary>
    internal void CommitStart()
    {
        // Before the write-ahead log, SQLite syncs each commit itself, so no sync is owed for this one.
        Commit();
        isSyncOwed = false;
        blueprint?.Dispose();
        blueprint = null;
        Query("PRAGMA journal_mode = WAL", row => row.GetString(0));
        // A commit then leaves its pages with the system, which keeps them however the process ends, and Sync puts
        // them on disk: the game loop syncs once for all the turns that it ran in a row, and only then answers them.
        Query("PRAGMA synchronous = NORMAL", row => row.GetString(0));
        isServing = true;
    }

    /// <summary>
    /// Puts on disk what the turns have committed since the last sync, so that a loss of power loses none of it either.
    /// A disk that cannot is met as damage: what it lost is not known, so nothing more is written.
    /// </summary>
    /// <returns>Why what the turns committed may not be on disk; null once it is.</returns>
    internal StorageFailedException? Sync()
    {
        if (!isSyncOwed)
            return null;

        isSyncOwed = false;
        try
        {
            // The log that stands at its path is the one that the next start reads, so that is the one synced.
            using var log = File.OpenHandle(
                path + "-wal",
                FileMode.Open,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete
            );
            DiskSync.Flush(log);
            Interlocked.Increment(ref syncs);
            Synced?.Invoke();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (StorageFailedException)Refuse(
                "its disk did not keep what was written",
                failure,
                $"'{path}' may not be on its disk, since the disk failed to sync it ({failure.Message}): the server "
                    + "writes nothing more into it and refuses every change until it stops; mend the disk, or "
                    + "choose another folder with --data."
            );
        }
    }

    internal void Commit()
    {
        tables.ForEach(table => table.WriteChanges());
        Guard(() =>
        {
            if (transaction is not null)
                RefuseOnceDamaged();
            transaction?.Commit();
            return true;
        });
        isSyncOwed |= transaction is not null;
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

    /// <summary>
    /// Uses the file, and says in one sentence that names it what the file or its disk refused, since a trace is for a
    /// fault of the code. At the start, the start fails and the file is left as it was found. While serving, the turn
    /// is undone, said in one line of the log. A file found damaged is then written no more for the rest of the run,
    /// once said: what is written beside a damaged page may be lost with it, or spread the damage. Reads go on.
    /// </summary>
    private T Guard<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (SqliteException failure) when (StorageFault.Of(failure) is { } fault)
        {
            if (StorageFault.IsDamage(failure))
                throw Damaged(fault, failure);

            if (!isServing)
            {
                var advice = StorageFault.IsFullDisk(failure)
                    ? "make room there, or choose another folder with --data"
                    : null;
                throw new UnusableDatabaseException(path, fault, failure, advice);
            }

            Log.Error($"'{path}' could not be used, and the change was undone: {fault}.");
            throw new StorageFailedException(fault, isPassing: true, failure);
        }
    }

    /// <summary>
    /// Decodes a tree that a table stored. The server stores only what decodes, so bytes that do not are damage, met
    /// as SQLite's is: in a page of sound shape, which no check of the pages finds, and would otherwise fail as a fault
    /// of the code, with a trace, on every try, while the server went on writing beside it.
    /// </summary>
    public IValue Decode(byte[] stored)
    {
        try
        {
            return new MessagePackDecoder().Decode(stored);
        }
        catch (Exception failure)
            when (failure.GetType() == typeof(Exception) || failure is InvalidCastException or ArgumentException)
        {
            throw Damaged("it is damaged", failure);
        }
    }

    /// <summary>What damage to the file fails: the start, or, said once, every change for the rest of the run.</summary>
    private Exception Damaged(string fault, Exception cause) =>
        Refuse(
            fault,
            cause,
            $"'{path}' is damaged: the server writes nothing more into it and refuses every change until it stops; "
                + "mend it, or choose another folder with --data."
        );

    /// <summary>Fails the start, or, said once in this line, every change for the rest of the run.</summary>
    private Exception Refuse(string fault, Exception cause, string line)
    {
        if (!isServing)
            return new UnusableDatabaseException(path, fault, cause);

        if (damaged is null)
        {
            damaged = new StorageFailedException(fault, isPassing: false, cause);
            Log.Error(line);
        }

        return damaged;
    }

    private void RefuseOnceDamaged()
    {
        if (damaged is not null)
            throw damaged;
    }

    private void KeepTheLogOnClose()
    {
        if (connection.Handle is { } handle)
            raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
    }

    /// <summary>Takes away the empty log and index that SQLite made beside a file that the start then refused.</summary>
    private void TakeAwayNewCompanions()
    {
        if (!File.Exists(path + "-wal") || new FileInfo(path + "-wal").Length > 0)
            return;

        foreach (var companion in Companions.Except(companionsBefore))
            File.Delete(path + companion);
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);

        return command;
    }
}
