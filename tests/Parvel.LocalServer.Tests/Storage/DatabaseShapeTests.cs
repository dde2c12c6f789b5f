using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Parvel.LocalServer.Tests;

/// <summary>What a start, and a running server, make of a <c>server.db</c> that this server did not leave as it is now.</summary>
public sealed class DatabaseShapeTests : ServerFixture
{
    private const string ClanTables = "clans, clan_numbers, clan_news, clan_listing, clan_words";

    /// <summary>The name of one player among several, so that the page that holds that player's row can be found.</summary>
    private const string Marked = "Marked";

    private const int Players = 8;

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
                "damaged",
                () =>
                {
                    SignInPlayers();
                    Stop();
                    DamageTheMarkedPlayersPage();
                },
                "it is damaged"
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
    public void Damage_met_while_serving_is_said_once_answered_as_a_failure_and_written_no_more()
    {
        // A row whose bytes no longer decode lies in a page of sound shape, which no check of the pages finds.
        (string Damage, Action Make, bool IsFoundAtStart)[] cases =
        [
            ("a page overwritten", DamageTheMarkedPlayersPage, true),
            ("a byte of a row", DamageTheMarkedPlayersRow, false),
        ];
        foreach (var (damage, make, isFoundAtStart) in cases)
        {
            RemoveDatabase();
            var marked = SignInPlayers();
            Start();
            var player = SignIn("player0");
            make();
            ForgetWhatWasRead();
            var before = StoredBytes();

            var logged = LoggedBy(() =>
            {
                Assert.Equal(HttpStatusCode.ServiceUnavailable, Post($"/guest?device_id={marked}").StatusCode);
                Assert.Equal("internal_error", player.Refusal(new ChangeNameQvdRequest("Ada")));
                Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("/guest?device_id=newcomer").StatusCode);
                Assert.Equal(HttpStatusCode.ServiceUnavailable, Post($"/guest?device_id={marked}").StatusCode);
            });

            var said = Assert.Single(logged);
            Assert.Equal((LogSeverity.Error, null), (said.Severity, said.Exception));
            Assert.StartsWith($"'{DatabaseFile}' is damaged: the server writes nothing more into it", said.Message);
            Assert.DoesNotContain('\n', said.Message);
            Stop();
            Assert.True(before.SequenceEqual(StoredBytes()), $"The file with {damage} was written.");
            if (isFoundAtStart)
            {
                Assert.Throws<UnusableDatabaseException>(() => Start());
                Assert.True(before.SequenceEqual(StoredBytes()), $"The start changed the file with {damage}.");
            }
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

    /// <returns>The device of the player whose row lies on a page among the others.</returns>
    private string SignInPlayers()
    {
        for (var number = 0; number < Players; number++)
        {
            var player = SignIn($"player{number}");
            if (number == Players / 2)
                player.Ask(new ChangeNameQvdRequest(Marked));
        }

        return $"player{Players / 2}";
    }

    /// <summary>
    /// Overwrites the leaf of the accounts' table that holds the marked player's row, one among others, as a failing disk
    /// might.
    /// </summary>
    private void DamageTheMarkedPlayersPage()
    {
        var (page, bytes) = TheMarkedPlayersPage();
        WriteIntoTheFile(page, Garbage().AsSpan(0, bytes.Length));
    }

    /// <summary>
    /// Overwrites the first byte of the marked player's name in their row, the one that says it is a short string, with
    /// one that MessagePack never uses: the page keeps its shape.
    /// </summary>
    private void DamageTheMarkedPlayersRow()
    {
        const byte ShortString = 0xA0;
        const byte NeverUsed = 0xC1;
        var (page, bytes) = TheMarkedPlayersPage();
        var name = bytes.AsSpan().IndexOf([(byte)(ShortString | Marked.Length), .. Encoding.UTF8.GetBytes(Marked)]);
        Assert.True(name >= 0, "The marked name is stored as a short string.");
        WriteIntoTheFile(page + name, [NeverUsed]);
    }

    private void WriteIntoTheFile(long position, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(DatabaseFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        file.Position = position;
        file.Write(bytes);
    }

    /// <returns>Where the leaf of the accounts' table that holds the marked player's row starts, and what it holds.</returns>
    private (long Position, byte[] Bytes) TheMarkedPlayersPage()
    {
        const byte TableLeaf = 0x0D;
        var root = int.Parse(
            Sql("SELECT rootpage FROM sqlite_schema WHERE name = 'users'")!,
            CultureInfo.InvariantCulture
        );
        using var file = new FileStream(DatabaseFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[100];
        file.ReadExactly(header);
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16));
        var leaves = LeavesUnder(root).ToList();
        var marked = leaves.FindIndex(leaf => Page(leaf).AsSpan().IndexOf(Encoding.UTF8.GetBytes(Marked)) >= 0);
        Assert.InRange(marked, 1, leaves.Count - 2);
        return ((leaves[marked] - 1L) * pageSize, Page(leaves[marked]));

        byte[] Page(int number)
        {
            var page = new byte[pageSize];
            file.Position = (number - 1L) * pageSize;
            file.ReadExactly(page);
            return page;
        }

        // Each cell of an interior page starts with the page on its left, and the header ends with the one on the right.
        IEnumerable<int> LeavesUnder(int number)
        {
            var page = Page(number);
            if (page[0] == TableLeaf)
                return [number];

            var cells = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(3));
            return Enumerable
                .Range(0, cells)
                .Select(cell => BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(12 + 2 * cell)))
                .Select(offset => BinaryPrimitives.ReadInt32BigEndian(page.AsSpan(offset)))
                .Append(BinaryPrimitives.ReadInt32BigEndian(page.AsSpan(8)))
                .SelectMany(LeavesUnder);
        }
    }

    /// <summary>Drops the pages that the server keeps in memory, the whole file among them once the start has checked it.</summary>
    private void ForgetWhatWasRead() =>
        Server.Get<GameLoop>().Invoke(() => Server.Get<Database>().Query("PRAGMA shrink_memory", _ => 0)).Wait();

    private byte[] StoredBytes() => [.. File.ReadAllBytes(DatabaseFile), .. File.ReadAllBytes(DatabaseFile + "-wal")];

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
