namespace Parvel;

/// <summary>A data tree in its whole form, read into whatever the factory gives.</summary>
public class DataSerializer<T>(Func<T> factory, IPolicy? policy = null) : ISerializer<T>
    where T : IData
{
    private static readonly WriteBinarySerializer Writer = new();
    private static readonly FromBinarySerializer Reader = new();

    private readonly IPolicy policy = policy ?? AllKeysPolicy.Instance;

    public void Put(T value, IBinaryWriteStream stream) => Writer.Write(value, stream, policy);

    public bool TryGet(IBinaryReadStream stream, out T value) => Reader.Read(value = factory(), stream, policy);
}

/// <summary>Reads into a new record each time.</summary>
public sealed class DefaultDataSerializer<T>() : DataSerializer<T>(() => new T())
    where T : IData, new();

/// <summary>Reads into the same record each time.</summary>
public sealed class SingleDataSerializer<T>(T data, IPolicy policy) : DataSerializer<T>(() => data, policy)
    where T : IData;
