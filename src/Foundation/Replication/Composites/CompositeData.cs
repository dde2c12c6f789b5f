namespace Foundation;

/// <summary>The base of records. A record adds its children in its constructor, in wire order.</summary>
public abstract class CompositeData : ICompositeDataProvider<IData>
{
    private readonly List<string> keys = [];
    private readonly List<IData> items = [];

    public int Count => items.Count;

    public IData this[int index] => items[index];

    public string GetKey(int index) => keys[index];

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    protected T Add<T>(string key, T data)
        where T : IData
    {
        keys.Add(key);
        items.Add(data);
        return data;
    }
}
