using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>The server's mirror of <see cref="MessageEncoder"/>. It serves one thread.</summary>
public sealed class MessageDecoder
{
    /// <summary>
    /// The most that one request may take. The longest that a client sends, a clan's fields at their limits, takes
    /// under 2 KB; anything far beyond is refused before it is read, rather than read and encoded again to be checked.
    /// </summary>
    public const int MaxRequestBytes = 16 * 1024;

    private readonly FromBinarySerializer reader = new();
    private readonly MessageEncoder encoder = new(new WriteBinarySerializer());

    /// <summary>Every kind of request, by its wire name.</summary>
    public static IReadOnlyDictionary<string, Type> Kinds { get; } =
        typeof(Message)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Message)))
            .ToDictionary(type => Create(type).Type);

    /// <summary>Fails on too many bytes, an unknown name, missing bytes and a field outside its limits.</summary>
    public bool TryDecode(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out Message? message)
    {
        message = null;
        if (bytes.Length > MaxRequestBytes)
            return false;

        var stream = new BinaryReadStream(bytes);
        if (!stream.TryReadString(out var name, Message.MaxTypeLength) || !Kinds.TryGetValue(name, out var kind))
            return false;

        var read = Create(kind);
        if (reader.Read(read, stream, AllKeysPolicy.Instance) && IsWithinLimits(read))
            message = read;

        return message is not null;
    }

    private static Message Create(Type kind) => (Message)Activator.CreateInstance(kind)!;

    // Reading takes whatever fits a field's bits; only writing checks limits. A value that slipped into a server's
    // tree would break every later push of it.
    private bool IsWithinLimits(Message message)
    {
        try
        {
            encoder.Encode(message);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
