namespace Foundation;

/// <summary>A result that holds an error.</summary>
public class Left<TLeft, TRight>(TLeft error) : IEither<TLeft, TRight>
{
    public TLeft AsLeft { get; } = error;
    public TRight AsRight => throw new InvalidCastException();
    public bool IsLeft => true;
    public bool IsRight => false;
}
