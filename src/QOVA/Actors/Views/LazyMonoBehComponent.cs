namespace QOVAFramework.Engine;

/// <summary>Finds a behaviour on an entity's view when it is first asked for, and keeps it.</summary>
public sealed class LazyMonoBehComponent<T>(EntityRef owner) : IDisposable
    where T : class
{
    private T? behaviour;
    private bool isInited;
    private ViewComponent? view = owner.View;

    public T? GetComponent => Exists ? behaviour : null;

    public bool Exists => isInited = isInited || view.TryGetComponent(out behaviour, lookInChildrenToo: true);

    public void SetComponent(T value) => behaviour = value;

    public void Dispose() => (view, behaviour, isInited) = (null, null, false);
}
