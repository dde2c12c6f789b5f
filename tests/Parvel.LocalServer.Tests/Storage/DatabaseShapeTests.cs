using Microsoft.Data.Sqlite;

namespace Parvel.LocalServer.Tests;

/// <summary>What a start makes of a <c>server.db</c> that this server did not leave as it is now.</summary>
public sealed class DatabaseShapeTests : ServerFixture
{
    private const string ClanTables = "clans, clan_numbers, clan_news";

    private string DatabaseFile => Path.Combine(DataFolder.FullName, "server.db");

    [Fact]
    public void A_file_that_is_no_database_of_this_server_stops_the_start_and_is_left_as_it_was()
    {
        (string File, Action Make, string Fault)[] cases =
        [
            ("garbage", () => File.WriteAllBytes(DatabaseFile, Garbage()), "it is not a database"),
            (
                "another program's",
                () => Sql("CREATE TABLE accounts (id INTEGER PRIMARY KEY, email TEXT NOT NULL)"),
                "its table 'accounts' has the columns (id INTEGER PRIMARY KEY, email TEXT NOT NULL) where this server "
                    + "needs (public_id INTEGER PRIMARY KEY, id TEXT NOT NULL, device BLOB)"
            ),
            (
                "an upgrade gone wrong",
                () =>
                {
                    SignIn();
                    Stop();
                    Sql("ALTER TABLE auth_tokens RENAME COLUMN account TO owner");
                },
                "its table 'auth_tokens' has the columns (hash BLOB PRIMARY KEY, owner TEXT NOT NULL) where this "
                    + "server needs (hash BLOB PRIMARY KEY, account TEXT NOT NULL)"
            ),
        ];
        foreach (var (file, make, fault) in cases)
        {
            RemoveDatabase();
            make();
            var before = File.ReadAllBytes(DatabaseFile);

            var failure = Assert.Throws<UnusableDatabaseException>(() => Start());

            Assert.Equal(
                $"The server left '{DatabaseFile}' as it is, since {fault}: choose another folder with --data.",
                failure.Message
            );
            Assert.True(before.SequenceEqual(File.ReadAllBytes(DatabaseFile)), $"The {file} file was changed.");
        }
    }

    [Fact]
    public void An_empty_file_starts_anew_and_one_from_before_clans_gains_them_and_keeps_its_accounts()
    {
        RemoveDatabase();
        File.WriteAllBytes(DatabaseFile, []);
        Assert.Equal(100_001, SignIn("first").Progress.PublicId);

        SignIn("second");
        Stop();
        Sql($"DROP INDEX auth_tokens_by_account; DROP TABLE {ClanTables.Replace(", ", "; DROP TABLE ")}");
        Start();

        Assert.Equal(100_002, SignIn("second").Progress.PublicId);
        Stop();
        Assert.Equal(
            ClanTables,
            Sql($"SELECT group_concat(name, ', ') FROM sqlite_schema WHERE type = 'table' AND name LIKE 'clan%'")
        );
    }

    private static byte[] Garbage()
    {
        var bytes = new byte[4096];
        new Random(39).NextBytes(bytes);
        return bytes;
    }

    private void RemoveDatabase()
    {
        Stop();
        foreach (var file in DataFolder.GetFiles("server.db*"))
            file.Delete();
    }

    private string? Sql(string sql)
    {
        using var file = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        return command.ExecuteScalar()?.ToString();
    }
}
