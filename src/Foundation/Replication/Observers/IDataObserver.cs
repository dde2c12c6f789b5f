namespace Foundation;

public delegate void DataObserverChangedHandler(IDataObserver observer);

/// <summary>The read-only side of an observer.</summary>
public interface IDataObserverNode
{
    /// <summary>Whether there is a change that has not been completed.</summary>
    bool IsMarkChanged { get; }
}

/// <summary>Tells its owner that a node, or anything below it, has changed.</summary>
public interface IDataObserver : IDataObserverNode
{
    /// <summary>Raised inside the first change of a cycle, and not again until <see cref="CompleteChanges"/>.</summary>
    event DataObserverChangedHandler Changed;

    /// <summary>Starts observing. Every leaf reports at once, so this usually begins a cycle.</summary>
    void Activate();

    void Deactivate();

    /// <summary>Ends the cycle, so that the next change is reported.</summary>
    void CompleteChanges();
}
