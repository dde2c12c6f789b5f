namespace Foundation;

/// <summary>Makes observers.</summary>
public interface IDataObserverBuilder
{
    /// <summary>A new, inactive observer of the node and of all that the policy accepts below it.</summary>
    IDataObserver Build(IData data, IPolicy policy);
}

/// <summary>Picks the kind of observer that matches a node.</summary>
public sealed class DataObserverBuilder : IDataObserverBuilder, IInOutDataVisitor<IPolicy, IDataObserver>
{
    public IDataObserver Build(IData data, IPolicy policy) => data.Visit(this, policy);

    public IDataObserver Visit(IPrimitiveDataProvider data, IPolicy policy) => new PrimitiveDataObserver(data);

    public IDataObserver Visit<T>(ICompositeDataProvider<T> data, IPolicy policy)
        where T : IData => new CompositeDataObserver<T>(data, policy, this);

    public IDataObserver Visit<T>(IDictionaryDataProvider<T> data, IPolicy policy)
        where T : IData => new DictionaryDataObserver<T>(data, policy, this);

    public IDataObserver Visit<T>(IListDataProvider<T> data, IPolicy policy)
        where T : IData => new ListDataObserver<T>(data, policy, this);
}
