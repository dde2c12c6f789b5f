namespace Foundation;

/// <summary>A server's record of what one receiver holds of a data tree, from which it writes that receiver's updates.</summary>
/// <param name="known">A new tree of the same schema, which the replica takes over.</param>
/// <param name="policy">The policy that the receiver reads under.</param>
/// <remarks>
/// Everything written must reach the receiver, in order. If a write throws or is not sent, write the whole form next.
/// </remarks>
public sealed class DataReplica(IData known, IPolicy policy)
{
    private const int ScratchCapacity = 2048;

    private static readonly WriteBinarySerializer WholeWriter = new();
    private static readonly WriteChangesSerializer ChangesWriter = new();
    private static readonly FromBinarySerializer WholeReader = new();

    public bool HasChanges(IData data) => !DataComparer.AreEqual(data, known, policy);

    /// <summary>Writes the whole form, for a <see cref="FromBinarySerializer"/>.</summary>
    public void WriteWhole(IData data, IBinaryWriteStream stream)
    {
        WholeWriter.Write(data, stream, policy);

        var scratch = new BinaryWriteStream(ScratchCapacity);
        WholeWriter.Write(data, scratch, policy);
        WholeReader.Read(known, new BinaryReadStream(scratch.ToArray()), policy);
    }

    /// <summary>Writes what differs since the last write, for an <see cref="UpdateBinarySerializer"/>.</summary>
    public void WriteChanges(IData data, IBinaryWriteStream stream) => ChangesWriter.Write(data, known, stream, policy);
}
