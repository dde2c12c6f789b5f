namespace Parvel;

/// <summary>Holds one record out of a fixed list of kinds: the kind's index, then the record.</summary>
public class CompositeDataContainer<T>((Type Type, Func<T> Create)[] kinds) : ICompositeDataProvider<IData>
    where T : class, IData
{
    private readonly KindIndex typeIndex = new(kinds.Length);
    private T? data;

    public int Count => 2;
    public int TypeIndex => typeIndex.Value;

    /// <summary>The record, which is made anew whenever a read has changed the kind.</summary>
    public T Data
    {
        get => data?.GetType() == kinds[TypeIndex].Type ? data : data = kinds[TypeIndex].Create();
        set
        {
            ArgumentNullException.ThrowIfNull(value, nameof(Data));
            var index = Array.FindIndex(kinds, kind => kind.Type == value.GetType());
            if (index < 0)
                throw new ArgumentOutOfRangeException(nameof(Data), "undefined type");

            data = value;
            typeIndex.Value = index;
        }
    }

    public IData this[int index] =>
        index switch
        {
            0 => typeIndex,
            1 => Data,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };

    public string GetKey(int index) =>
        index switch
        {
            0 => "type",
            1 => "data",
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    protected static (Type, Func<T>) Kind<TKind>()
        where TKind : T, new() => (typeof(TKind), () => new TKind());

    /// <summary>
    /// Takes 31 bits like any count, but fails the read of a kind that does not exist: an index taken from the wire
    /// as it came would make the next read of <see cref="Data"/> throw out of the reader.
    /// </summary>
    private sealed class KindIndex(int kindCount) : IntData(0, int.MaxValue, 0)
    {
        protected override bool FromBinary(IBinaryReadStream stream, out int value, int min, int max) =>
            base.FromBinary(stream, out value, min, max) && value < kindCount;
    }
}
