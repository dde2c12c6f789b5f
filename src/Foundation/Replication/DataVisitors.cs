namespace Foundation;

/// <summary>A walk over a data tree that hands an argument down.</summary>
public interface IInDataVisitor<in TIn>
{
    void Visit(IPrimitiveDataProvider data, TIn argument);

    void Visit<T>(ICompositeDataProvider<T> data, TIn argument)
        where T : IData;

    void Visit<T>(IDictionaryDataProvider<T> data, TIn argument)
        where T : IData;

    void Visit<T>(IListDataProvider<T> data, TIn argument)
        where T : IData;
}

/// <summary>A walk over a data tree that hands an argument down and a result up.</summary>
public interface IInOutDataVisitor<in TIn, out TOut>
{
    TOut Visit(IPrimitiveDataProvider data, TIn argument);

    TOut Visit<T>(ICompositeDataProvider<T> data, TIn argument)
        where T : IData;

    TOut Visit<T>(IDictionaryDataProvider<T> data, TIn argument)
        where T : IData;

    TOut Visit<T>(IListDataProvider<T> data, TIn argument)
        where T : IData;
}
