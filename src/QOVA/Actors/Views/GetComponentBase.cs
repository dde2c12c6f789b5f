namespace QOVAFramework.Engine;

/// <summary>A view that stands for one other behaviour of its own object: a button, a text, a renderer.</summary>
public abstract class GetComponentBase<T> : Behaviour
    where T : Behaviour
{
    private T? component;

    /// <summary>The behaviour, looked up again once the one held is gone; none when the object has none.</summary>
    public T Get() => component.IsAlive() ? component : component = Get<T>()!;
}
