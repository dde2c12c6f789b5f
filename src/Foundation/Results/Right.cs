namespace Foundation;

/// <summary>A result that holds a value.</summary>
public class Right<TLeft, TRight>(TRight value) : IEither<TLeft, TRight>
{
    public TLeft AsLeft => throw new InvalidCastException();
    public TRight AsRight { get; } = value;
    public bool IsLeft => false;
    public bool IsRight => true;
}
