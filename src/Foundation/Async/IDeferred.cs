namespace Foundation;

/// <summary>The producer's side of a promise.</summary>
public interface IDeferred<in T>
{
    /// <summary>Completes the promise; whoever waits on it resumes inside this call.</summary>
    void Complete(T result);
}
