namespace Foundation;

public delegate void PrimitiveDataProviderChangedHandler();

/// <summary>How visitors see a leaf.</summary>
public interface IPrimitiveDataProvider : IData
{
    /// <summary>Raised after every assignment, even of an equal value.</summary>
    event PrimitiveDataProviderChangedHandler Changed;

    void WriteBinary(IBinaryWriteStream stream);

    /// <summary>Reads and assigns a value; after a failure the old one stays.</summary>
    bool ReadBinary(IBinaryReadStream stream);

    /// <summary>Assigns what the node gives, or the leaf's default where it gives nothing of the leaf's kind.</summary>
    void ReadValue(IValue value);
}

/// <summary>
/// What the writers of value trees and of the changed form need of a leaf besides what every visitor sees. Every leaf
/// has it; it is kept apart so that a visitor's view of a leaf stays as narrow as that of the other node kinds.
/// </summary>
internal interface ILeafValue
{
    /// <summary>The node from which <see cref="IPrimitiveDataProvider.ReadValue"/> would take the current value.</summary>
    IValue ToValue();

    /// <summary>Compares with a leaf of the same kind.</summary>
    bool HasSameValue(IPrimitiveDataProvider other);

    /// <summary>Assigns the value of a leaf of the same kind.</summary>
    void CopyFrom(IPrimitiveDataProvider other);
}
