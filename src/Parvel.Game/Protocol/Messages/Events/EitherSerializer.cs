/*
 * Carries one of two payload types by handing the work to the serializer for that side. Put and
 * TryGet must keep the same order, because only the leading bit tells the reader which type
 * follows.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>One bit that is set for a value and clear for an error, then that side.</summary>
public sealed class EitherSerializer<TLeft, TRight>(ISerializer<TLeft> left, ISerializer<TRight> right)
    : ISerializer<IEither<TLeft, TRight>>
{
    public void Put(IEither<TLeft, TRight> value, IBinaryWriteStream stream)
    {
        stream.WriteBool(value.IsRight);
        if (value.IsRight)
            right.Put(value.AsRight, stream);
        else
            left.Put(value.AsLeft, stream);
    }

    public bool TryGet(IBinaryReadStream stream, [MaybeNullWhen(false)] out IEither<TLeft, TRight> value)
    {
        value = null;
        if (!stream.TryReadBool(out var isRight))
            return false;

        // Each branch tests the flag again, so a right side that fails to read is not retried as a
        // left one; value stays null and the method returns false.
        if (isRight && right.TryGet(stream, out var result))
            value = new Right<TLeft, TRight>(result);
        else if (!isRight && left.TryGet(stream, out var error))
            value = new Left<TLeft, TRight>(error);

        return value is not null;
    }
}
