/*
 * Supplies the record trees and helpers that replication tests share. Player is a flat record with
 * lists of its own, and Guild nests players inside a dictionary and a list beside the remaining
 * kinds of node. Access gives the fixed table that Guild's reference nodes choose from. SampleData
 * writes a tree to bytes, reads bytes back into a tree and prints a tree as text, with a policy
 * that lets all keys through unless the caller gives one.
 */
namespace Foundation.Tests;

/// <summary>A small record with one child of each common kind.</summary>
internal sealed class Player : CompositeData
{
    /// <summary>
    /// The text keys given here are the names that policies, JSON input and printed output use, so
    /// renaming one changes what the tests must expect.
    /// </summary>
    public Player()
    {
        Flag = Add("flag", new BoolData(false));
        Level = Add("level", new IntData(1, 10, 1));
        Name = Add("name", new StringData(12));
        Scores = Add("scores", new ListData<IntData>(4, () => new IntData(0, 100, 0)));
        Slots = Add("slots", new DictionaryData<BoolData>(8, () => new BoolData(false)));
    }

    public BoolData Flag { get; }
    public IntData Level { get; }
    public StringData Name { get; }
    public ListData<IntData> Scores { get; }
    public DictionaryData<BoolData> Slots { get; }

    /// <summary>
    /// Every call builds a separate record, which prints as {flag:True level:3 name:ab scores:[50
    /// 7] slots:{5:True}}. None of the values is the default, so a reader that forgets to reset a
    /// child shows up.
    /// </summary>
    public static Player Sample()
    {
        var player = new Player();
        player.Flag.Value = true;
        player.Level.Value = 3;
        player.Name.Value = "ab";
        player.Scores.Add().Value = 50;
        player.Scores.Add().Value = 7;
        player.Slots.Add(5).Value = true;
        return player;
    }
}

/// <summary>A nested record with every kind of node. Its factories make players that are not empty.</summary>
internal sealed class Guild : CompositeData
{
    public Guild()
    {
        Members = Add("members", new DictionaryData<Player>(6, Player.Sample));
        History = Add("history", new ListData<Player>(5, Player.Sample));
        // Inside this class the plain name Access means the property, so the type has to be
        // reached through its namespace.
        Access = Add("access", new ReferenceData<Access>(Tests.Access.All));
        Totals = Add(
            "totals",
            new ReferenceMapData<Access, LongData>(Tests.Access.All, _ => new(-1, long.MaxValue, 0))
        );
        Crest = Add("crest", new ByteArrayData(4));
        Share = Add("share", new DoubleData(0.5));
        Tier = Add("tier", new ByteData(2, 200, 2));
    }

    public DictionaryData<Player> Members { get; }
    public ListData<Player> History { get; }
    public ReferenceData<Access> Access { get; }
    public ReferenceMapData<Access, LongData> Totals { get; }
    public ByteArrayData Crest { get; }
    public DoubleData Share { get; }
    public ByteData Tier { get; }
}

internal sealed class Access(string id, int index) : EnumItem(id, index)
{
    public static Enum<Access> All { get; } = Table("public", "private", "closed");

    public static Enum<Access> Table(params string[] ids)
    {
        var table = new Enum<Access>();
        // The count before the add is the new item's index, so "public", "private" and "closed"
        // get 0, 1 and 2.
        foreach (var id in ids)
            table.Add(new Access(id, table.Count));
        return table;
    }
}

/// <summary>Short ways to write, read and print sample trees.</summary>
internal static class SampleData
{
    public static IPolicy All => AllKeysPolicy.Instance;

    /// <summary>
    /// Names the children let through at the top level, with everything below them open. A repeated
    /// key makes ToDictionary throw.
    /// </summary>
    public static IPolicy Only(params string[] keys) => new KeysPolicy(keys.ToDictionary(key => key, _ => All));

    public static byte[] Written(Action<IBinaryWriteStream> write)
    {
        var stream = new BinaryWriteStream(16);
        write(stream);
        return stream.ToArray();
    }

    public static byte[] Whole(this IData data, IPolicy? policy = null) =>
        Written(stream => new WriteBinarySerializer().Write(data, stream, policy ?? All));

    public static bool ReadWhole(this IData data, byte[] bytes, IPolicy? policy = null) =>
        new FromBinarySerializer().Read(data, new BinaryReadStream(bytes), policy ?? All);

    /// <summary>
    /// Differs from ReadWhole in the serializer: the bytes are read as an update to the tree, not
    /// as its whole content.
    /// </summary>
    public static bool ReadChanges(this IData data, byte[] bytes, IPolicy? policy = null) =>
        new UpdateBinarySerializer().Read(data, new BinaryReadStream(bytes), policy ?? All);

    /// <summary>The content as text with sorted keys, so that the order of dictionary entries does not count.</summary>
    public static string Print(this IData data) => Print(new WriteValueSerializer().Write(data, All));

    /// <summary>
    /// Recurses through maps and lists down to scalars, where a node without text prints as "-".
    /// Map entries are sorted ordinally as finished "key:value" texts, so 10 comes before 3; list
    /// items keep their order, because there it is part of the content.
    /// </summary>
    private static string Print(IValue node) =>
        node switch
        {
            DictionaryValue map =>
                $"{{{string.Join(' ', map.Select(entry => $"{entry.Key}:{Print(entry.Value)}").Order(StringComparer.Ordinal))}}}",
            ListValue list => $"[{string.Join(' ', list.Select(Print))}]",
            _ => node.AsString("-"),
        };
}
