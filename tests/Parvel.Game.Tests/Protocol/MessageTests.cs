/*
 * Tests requests on their way through MessageEncoder and MessageDecoder. A message is its wire
 * name followed by its fields, and the name selects the type that the decoder builds. The tests go
 * through the declared names, pin exact bytes, and check that truncated, oversized and
 * out-of-range input makes TryDecode return false. One encoder serves all calls in a test, so what
 * a call leaves behind would show in the next.
 */
namespace Parvel.Game.Tests;

public sealed class MessageTests
{
    private readonly MessageEncoder encoder = new(new WriteBinarySerializer());
    private readonly MessageDecoder decoder = new();

    [Fact]
    public void Every_request_decodes_by_its_wire_name()
    {
        // Names are collected by reflection from the types nested in MessageTypes, so a new
        // constant is tested without an edit here; without an entry in Kinds the lookup below
        // throws. The core name is declared elsewhere and is appended.
        var names = typeof(MessageTypes)
            .GetNestedTypes()
            .SelectMany(role => role.GetFields())
            .Select(name => (string)name.GetValue(null)!)
            .Append(CoreMessageTypes.QOVA);

        foreach (var name in names)
        {
            var sent = (Message)Activator.CreateInstance(MessageDecoder.Kinds[name])!;
            Assert.True(decoder.TryDecode(encoder.Encode(sent), out var read), name);
            Assert.Equal(name, read.Type);
        }
    }

    /// <summary>
    /// Read low byte first, 04 06 is 0x0604: 4 in the low nine bits for the name's four letters,
    /// 512 for the presence bit and 1024 for a byte count of 1.
    /// </summary>
    [Fact]
    public void The_name_comes_first_and_neither_a_failed_nor_a_longer_encode_leaves_anything_behind()
    {
        // The thirteen-character name is refused during encoding, and the next message must still
        // begin at a clean start.
        Assert.ThrowsAny<ArgumentException>(() => encoder.Encode(new ChangeNameQvdRequest("Thirteen long")));

        // Nine bits of name length, the presence bit and 31 bits of byte count share the first word.
        Assert.Equal(
            "0406000000000000" + "716F7661" + "AB",
            Convert.ToHexString(encoder.Encode(new QOVAMessage([0xAB])))
        );
        // After 300 bytes the short message must come out at its own length.
        encoder.Encode(new QOVAMessage(new byte[300]));
        Assert.Equal(
            "0406000000000000" + "716F7661" + "CD",
            Convert.ToHexString(encoder.Encode(new QOVAMessage([0xCD])))
        );
    }

    [Theory]
    // A request without fields is its name alone: the length in nine bits, then the UTF-8 bytes.
    [InlineData(typeof(LeaveClanQdvRequest), "1600000000000000" + "6C656176655F636C616E5F7164765F72657175657374")]
    // An empty carrier has the presence bit set and a byte count of zero.
    [InlineData(typeof(QOVAMessage), "0402000000000000" + "716F7661")]
    public void A_request_is_its_name_then_its_fields(Type kind, string hex)
    {
        // The carrier is built with an empty array, since the expected bytes need a body that is
        // present but empty.
        var message = kind == typeof(QOVAMessage) ? new QOVAMessage([]) : (Message)Activator.CreateInstance(kind)!;

        Assert.Equal(hex, Convert.ToHexString(encoder.Encode(message)));
    }

    [Fact]
    public void Fields_survive_and_no_truncation_decodes()
    {
        var bytes = encoder.Encode(
            new CreateClanQvdRequest(
                [(ClanFieldDescription.Name, "Дубы"), (ClanFieldDescription.Tag, "OAK")],
                ClanJoinDescription.Closed,
                ClanLanguageDescription.Korean
            )
        );

        Assert.True(decoder.TryDecode(bytes, out var read));
        var fields = Assert.IsType<CreateClanQvdRequest>(read).Fields;
        // The two fields that were not given arrive as null entries, so the receiver still finds
        // one for each.
        Assert.Equal(["Дубы", "OAK", null, null], fields.Values.Values.Select(text => text.Value));
        Assert.Equal((ClanJoinDescription.Closed, ClanLanguageDescription.Korean), (fields.JoinType, fields.Language));
        // Tries each shorter length from 0 up, which shows that the last byte is needed too.
        Assert.All(
            Enumerable.Range(0, bytes.Length),
            length => Assert.False(decoder.TryDecode(bytes.AsMemory(0, length), out _))
        );
    }

    [Fact]
    public void The_longest_real_request_decodes_and_one_beyond_the_limit_is_not_read()
    {
        // The euro sign is one char but three UTF-8 bytes, the most that a single char can take,
        // so these texts are the longest in bytes that the limits allow.
        var longest = ClanFieldDescription.Enum.Select(field => (field, (string?)new string('€', field.MaxLenght)));
        var edit = encoder.Encode(
            new ChangeClanFieldsQdvRequest(longest, ClanJoinDescription.Closed, ClanLanguageDescription.Korean)
        );
        // The body alone is as large as the limit, so the name in front takes the message over it.
        var oversized = encoder.Encode(new QOVAMessage(new byte[MessageDecoder.MaxRequestBytes]));

        Assert.InRange(edit.Length, 1, 2048);
        Assert.True(decoder.TryDecode(edit, out _));
        Assert.False(decoder.TryDecode(oversized, out _));
    }

    /// <summary>
    /// The range 0 to 127 takes seven bits, so 101 can be written although the request allows pages
    /// only up to 100. The decoder has to check the value itself.
    /// </summary>
    [Theory]
    [InlineData(MessageTypes.User.GetClanRatingPageQdvRequest, 100, true)]
    [InlineData(MessageTypes.User.GetClanRatingPageQdvRequest, 101, false)]
    [InlineData("no_such_request", 0, false)]
    public void A_value_that_fits_its_bits_but_not_its_limits_is_refused(string name, int page, bool isDecoded)
    {
        // Written by hand so that the page can lie outside the request's limits and the name can
        // be unknown.
        var stream = new BinaryWriteStream(64);
        stream.WriteString(name, Message.MaxTypeLength);
        stream.WriteBool(false);
        stream.WriteInt(page, 0, 127);

        Assert.Equal(isDecoded, decoder.TryDecode(stream.ToArray(), out _));
    }
}
