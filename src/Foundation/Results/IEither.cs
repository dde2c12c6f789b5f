namespace Foundation;

/// <summary>The outcome of an operation that can fail in ordinary play: an error (left) or a value (right).</summary>
public interface IEither<out TLeft, out TRight>
{
    /// <summary>The error.</summary>
    /// <exception cref="InvalidCastException">The result is a value.</exception>
    TLeft AsLeft { get; }

    /// <summary>The value.</summary>
    /// <exception cref="InvalidCastException">The result is an error.</exception>
    TRight AsRight { get; }

    bool IsLeft { get; }
    bool IsRight { get; }
}
