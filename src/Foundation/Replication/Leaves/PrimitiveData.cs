namespace Foundation;

/// <summary>How the code that owns a record sees one of its leaves.</summary>
public interface IPrimitiveData<T> : IData
{
    T Value { get; set; }
}

/// <summary>A leaf: one value and an event. Its limits are checked when it is written, not when it is assigned.</summary>
public abstract class PrimitiveData<T>(T initialValue) : IPrimitiveData<T>, IPrimitiveDataProvider, ILeafValue
{
    public event PrimitiveDataProviderChangedHandler? Changed;

    public T Value
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = initialValue;

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    public abstract void WriteBinary(IBinaryWriteStream stream);

    public abstract bool ReadBinary(IBinaryReadStream stream);

    public abstract void ReadValue(IValue value);

    public abstract IValue ToValue();

    public bool HasSameValue(IPrimitiveDataProvider other) => AreEqual(Value, ((PrimitiveData<T>)other).Value);

    public void CopyFrom(IPrimitiveDataProvider other) => Value = Copy(((PrimitiveData<T>)other).Value);

    protected virtual bool AreEqual(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);

    protected virtual T Copy(T value) => value;
}
