using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>Puts a payload on the bit stream and takes it off again.</summary>
public interface ISerializer<T>
{
    void Put(T value, IBinaryWriteStream stream);
    bool TryGet(IBinaryReadStream stream, [MaybeNullWhen(false)] out T value);
}
