namespace Foundation;

/// <summary>How visitors see a node with a fixed set of named children.</summary>
public interface ICompositeDataProvider<out T> : IData
    where T : IData
{
    int Count { get; }

    T this[int index] { get; }

    string GetKey(int index);
}
