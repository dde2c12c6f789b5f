using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Parvel.LocalServer;

/// <summary>
/// The one reading of SQLite's failures: those that the file or its disk caused, which are said in a sentence, against
/// those of the code that used it, which deserve a trace.
/// </summary>
internal static class StorageFault
{
    /// <summary>What the file or its disk did, in words that follow "since"; null for a fault of the code.</summary>
    public static string? Of(SqliteException failure) =>
        failure.SqliteErrorCode switch
        {
            raw.SQLITE_CORRUPT => "it is damaged",
            raw.SQLITE_NOTADB => "it is not a database",
            raw.SQLITE_FULL => "its disk is full",
            // What a full disk gives where SQLite cannot tell, as in growing the index beside a write-ahead log.
            raw.SQLITE_IOERR => "its disk is full or failing",
            raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN => "it cannot be written",
            raw.SQLITE_BUSY or raw.SQLITE_LOCKED => "another program holds it",
            _ => null,
        };

    /// <summary>Whether the disk had no room, as far as SQLite can tell, so that room made there would mend it.</summary>
    public static bool IsFullDisk(SqliteException failure) =>
        failure.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_IOERR;

    /// <summary>Whether the file itself is damaged, so that what is written into it may be lost, or worse.</summary>
    public static bool IsDamage(SqliteException failure) =>
        failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;
}
