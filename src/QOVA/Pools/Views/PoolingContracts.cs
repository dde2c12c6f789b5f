namespace QOVAFramework.Engine;

/// <summary>Marks the root of a pooled view.</summary>
public interface IPoolableView
{
    /// <summary>The key of the view's pool.</summary>
    string AddressableKey { get; }

    SceneObject View { get; }

    void Stop();

    void Start();

    void Init();
}

/// <summary>A view behaviour that resets itself each time the view is handed out.</summary>
public interface IStartOnPooling
{
    void Start();
}

/// <summary>A view behaviour that is told when the view goes back.</summary>
public interface IStopOnPooling
{
    void Stop();
}

/// <summary>A view behaviour that holds back the view's return by some seconds.</summary>
public interface IDelayOnPooling
{
    float Delay { get; }
}

/// <summary>Overrides how many free instances of a view are kept.</summary>
public interface IPoolingMaxCount
{
    int MaxCount { get; }
}
