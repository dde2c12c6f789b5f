namespace Foundation;

/// <summary>A node of a replicated data tree: a composite, a leaf, a list or a dictionary.</summary>
public interface IData
{
    TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument);

    void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument);
}
